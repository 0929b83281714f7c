/*
 * Runs small scripts of calls and pauses against a trigger and compares the work that was really
 * done, as WorkRecorder notes it in its two handlers.
 */
namespace Tarnhollow.Tests;

public sealed class TriggerTests : FreshRun
{
    // A script is "on", "off" and seconds to wait; the work is what then ran, in order.
    [Theory]
    [InlineData("", "on on", "on")]
    [InlineData("", "off on off off on", "on off on")]
    [InlineData("multiTurnOff: true", "off off", "off off")]
    [InlineData("turnOnDelay: 2", "on 1 off 3", "off")]
    [InlineData("turnOffDelay: 2", "on off on 3", "on off")]
    [InlineData("turnOnDelay: 1, multiTurnOn: true", "on 0.6 on 0.6", "")]
    [InlineData("turnOnDelay: 1, multiTurnOn: true", "on 0.6 on 1.1", "on")]
    public void WorkFollowsTheGateAndTheDelays(string settings, string script, string work)
    {
        // With "off on off off on" the first off finds nothing on and the third repeats the
        // second, so both are dropped. With a delay of 2, "on 1 off 3" cancels the waiting on and
        // leaves "off".
        var trigger = Spawn($"WorkRecorder: {{ {settings} }}").Require<WorkRecorder>();
        foreach (string step in script.Split(' '))
        {
            if (step == "on")
                trigger.TurnOn();
            else if (step == "off")
                trigger.TurnOff();
            else
                Host.Wait(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(work, string.Join(' ', trigger.Work));
    }

    public sealed class WorkRecorder : TriggerObject
    {
        public List<string> Work { get; } = [];

        /// <summary>
        /// Runs when the gate and the delay have let the call through, not when TurnOn is called.
        /// </summary>
        protected override void TurnOnHandle()
        {
            base.TurnOnHandle();
            Work.Add("on");
        }

        protected override void TurnOffHandle()
        {
            base.TurnOffHandle();
            Work.Add("off");
        }
    }
}
