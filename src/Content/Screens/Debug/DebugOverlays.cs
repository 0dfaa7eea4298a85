using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Debug;

/// <summary>
/// A development build's three debug tools over everything else: the command console (opened with the key left of
/// 1), the frame counter and the log viewer. They are put in place as the game starts; the settings switch them.
/// </summary>
public static class DebugOverlays
{
    public const int SortOrder = 1300;

    public static SceneObject Build()
    {
        var canvas = Kit.Screen("DebugTools", SortOrder);
        var counter = FrameCounter.Build(canvas.Owner);
        var viewer = LogViewer.Build(canvas.Owner);
        var console = DebugConsole.Build(canvas.Owner);
        canvas.Owner.Attach(new DebugToolsInstaller { parts = [counter.Owner, viewer.Owner, console.Owner] });
        return canvas.Owner;
    }
}

/// <summary>Puts the tools' switches in place before anything applies the settings, and keeps the tools for the whole game.</summary>
public sealed class DebugToolsInstaller : Component
{
    public required SceneObject[] parts;

    protected override void OnCreate()
    {
        Engine.Shared<DebugTools>().Install();
        Engine.Scenes.Lasting.Add(Owner);
    }

    protected override void OnFrame()
    {
        // Once the settings have removed the tools, nothing of them is left on the screen.
        var tools = Engine.Shared<DebugTools>();
        if (tools.Console is null && tools.FrameCounter is null && tools.LogViewer is null)
            Owner.Destroy();
    }
}
