namespace Tarnhollow.Minors;

/// <summary>Gives its object's label the protection's font.</summary>
public sealed class AntiText : Component
{
    protected override void OnFirstFrame()
    {
        if (AntiSetting.Instance.textFont is { } font)
            Owner.Get<Label>()?.Font = font;
    }
}
