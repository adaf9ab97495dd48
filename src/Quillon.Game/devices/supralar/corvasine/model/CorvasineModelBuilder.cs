/*
 * Runs the part builders in order over one shared rig: each writes the references it creates into
 * the rig or its controllers, and the same rig is returned filled. One palette serves the whole
 * model.
 */
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>Builds the whole Corvasine model into a scene: studio, device, artefact, figures, effects and backdrop.</summary>
internal static class CorvasineModelBuilder
{
    public static CorvasineRig Build(Scene scene, CorvasineRig rig)
    {
        var palette = new CorvasinePalette();
        var kit = DeviceStudioKit.Build(scene, rig.Device, CorvasineCameraMarks.All, CorvasineCameraMarks.FollowPoint, CorvasineCameraMarks.FreeCameraPoints);
        rig.mainCamera = kit.studio.cameraComponent;
        rig.postProcessing = kit.studio.postProcessing.GameObject;
        rig.freeCameraPoints = kit.freeCameraPoints;

        var device = scene.Create("Corvasine Device").Transform;
        CorvasineBodyBuilder.Build(scene, device, palette, rig);
        CorvasineDialBuilder.Build(scene, device, palette, rig);
        CorvasineArtefactBuilder.Build(scene, palette, rig);
        FloatingAliensKit.Build(scene, rig.Display, CorvasineCameraMarks.FiguresBase, CorvasineDimensions.AlienHeight, palette.figures, followsFreeCamera: true);
        CorvasineEffectsBuilder.Build(scene, device, rig);
        // The crest poses, camera marks and figure base use this same constant, so the dial's
        // travel agrees with them.
        rig.Device.coreHeight = CorvasineDimensions.RaiseHeight;

        // Must follow the effects builder: flashLights is empty until then, and index 1 would
        // throw.
        var (root, backdrop) = TransformationBackdropKit.Build(scene, CorvasineCameraMarks.BackdropCentre, CorvasinePalette.Backdrop, rig.Device.flashLights[1]);
        rig.Device.transformationScene = root;
        rig.transformationBackdrop = backdrop;
        return rig;
    }
}
