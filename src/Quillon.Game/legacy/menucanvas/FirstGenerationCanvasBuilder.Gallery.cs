/*
 * Adds one card to the device strip that leads to the gallery scene. BuildStrip calls it after the
 * device cards, and the click goes to MenuManagement.ChangeScene.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Gallery;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Legacy.MenuCanvas;

// The gallery's card at the end of the device list: never locked, it opens the gallery through the menu's fade.
internal sealed partial class FirstGenerationCanvasBuilder
{
    private void BuildGalleryCard(Transform content, int index)
    {
        // With no gallery scene registered there is no card, though BuildStrip still reserves its
        // width.
        if (_scene.World.Scenes.IndexOf(GalleryScene.Name) < 0) return;
        var plate = UiKit.Panel(_scene, "GalleryCard", content, UiKit.Card, 28);
        // The index is the device count, so sixteen devices put this card at 20 + 16 * 250 = 4020.
        plate.At(0, 0.5f, 20 + index * CardStep, 0, CardWidth, CardHeight, 0, 0.5f);
        var button = plate.GameObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Colors = UiKit.Tints;
        button.OnClickActions.Add(_menu, nameof(MenuManagement.ChangeScene), GalleryScene.Name);
        UiKit.Picture(_scene, "Face", plate.Transform, AlienArt.Icon(0), AlienArt.Design(0).Primary).At(0.5f, 1, 0, -24, 130, 130, 0.5f, 1);
        UiKit.Label(_scene, "Title", plate.Transform, "GALLERY", 30, bold: true).At(0.5f, 0, 0, 96, CardWidth - 12, 70, 0.5f, 0.5f);
    }
}
