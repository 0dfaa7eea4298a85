namespace SunnyPlatter.Host.Tests.Physics;

internal static class PhysicsSteps
{
    /// <summary>Runs frames that each hold exactly one physics step.</summary>
    public static void Steps(this TestEngine game, int count = 1)
    {
        for (var i = 0; i < count; i++)
            game.Engine.Frame(Clock.PhysicsStepSeconds);
    }
}
