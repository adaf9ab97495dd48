namespace Quillon.Engine.Tests.Support;

/// <summary>A world with two empty scenes, "A" (loaded) and "B", stepped at 60 frames a second.</summary>
internal sealed class TestWorld
{
    public TestWorld(Action<Scene>? buildA = null, Action<Scene>? buildB = null)
    {
        World = new World();
        World.Scenes.Register("A", buildA ?? (_ => { }));
        World.Scenes.Register("B", buildB ?? (_ => { }));
        Host = new HeadlessHost(World);
        Host.Load("A");
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => World.Scene;
    public double Now => World.Time.TimePrecise;

    public void Step(int frames = 1) { for (int i = 0; i < frames; i++) Host.Step(); }
    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Loads "B" and steps until the load completed.</summary>
    public void ChangeScene()
    {
        World.Scenes.Load("B");
        Host.Step();
    }
}
