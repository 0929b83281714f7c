namespace Tarnhollow.World;

/// <summary>The strip of props that the open bag shows.</summary>
public sealed class BagUI : BaseFocusObject
{
    public static BagUI? instance { get; private set; }

    /// <summary>Whether the strip has finished opening.</summary>
    public bool IsBagShowed { get; private set; }

    public void BagShowed() => IsBagShowed = true;

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
    }
}
