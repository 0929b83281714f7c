namespace Tarnhollow.Minors;

/// <summary>The badge that shows the game's age rating, and opens the window that explains it.</summary>
public sealed class AgeTipButton : BaseObject
{
    public Button button = null!;

    /// <summary>One for each <see cref="AgeTipType"/>, in its order.</summary>
    public Sprite[] icons = [];

    public void OnClick() => AgeTipWindow.Open();

    protected override void OnStart()
    {
        base.OnStart();
        if (ArboTool.TryEntry(icons, (int)AntiSetting.Instance.aboveAge, this, nameof(icons), out var icon))
            button.Owner.GetBelow<Image>()?.Sprite = icon;
    }
}
