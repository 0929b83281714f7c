namespace Tarnhollow.Levels;

/// <summary>Turns a dial that stands at one of several even steps, counted clockwise.</summary>
public static class DialTurn
{
    /// <summary>Goes the short way round from wherever the dial is, even in the middle of another turn.</summary>
    public static void TurnToStep(this TweenRotation tween, int step, int totalStep, bool useTween)
    {
        float target = -360f * step / totalStep;
        tween.Stop();
        if (!useTween)
        {
            tween.Value = target;
            return;
        }

        tween.From = target + MathF.IEEERemainder(tween.Value - target, 360);
        tween.To = target;
        tween.Replay();
    }
}
