using SunnyPlatter.Content.Screens;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class PopupHubTests
{
    [Theory]
    [InlineData(BuildType.dev, true)]
    [InlineData(BuildType.production, false)]
    public void Only_a_development_build_marks_itself(BuildType build, bool shown)
    {
        using var game = new TestGame(scenes: new() { ["Hub"] = () => [PopupHub.Build()] });
        GlobalSetting.I!.Load(null);
        GlobalSetting.I.buildtype = build;

        game.Engine.Scenes.Load("Hub");
        game.Frames(2);

        Assert.Equal(shown, GlobalUi.I.dev!.Active);
    }
}
