/*
 * Runs one inherited restart check over three step ranges, 1 to 12, 13 to 27 and 28 to 41, each
 * class passing its rows straight to Check. Keep the ranges adjoining when steps are added, since
 * a step left between them would drop out of these theories without a failure.
 */
namespace SunnyPlatter.Game.Tests.Tutorials;

public sealed class RestartInTheFirstStepsTests : RestartAtEveryStep
{
    [Theory]
    [MemberData(nameof(StepsBetween), 1, 12)]
    public void A_restart_at_any_moment_of_a_step_keeps_everything_and_the_step_still_leads_on(int step, Done done, ObjectType sign) =>
        Check(step, done, sign);
}

public sealed class RestartInTheMiddleStepsTests : RestartAtEveryStep
{
    [Theory]
    [MemberData(nameof(StepsBetween), 13, 27)]
    public void A_restart_at_any_moment_of_a_step_keeps_everything_and_the_step_still_leads_on(int step, Done done, ObjectType sign) =>
        Check(step, done, sign);
}

public sealed class RestartInTheLastStepsTests : RestartAtEveryStep
{
    [Theory]
    [MemberData(nameof(StepsBetween), 28, 41)]
    public void A_restart_at_any_moment_of_a_step_keeps_everything_and_the_step_still_leads_on(int step, Done done, ObjectType sign) =>
        Check(step, done, sign);
}
