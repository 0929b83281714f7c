namespace Tarnhollow.Core;

/// <summary>A puzzle piece whose input can be switched off.</summary>
public class BaseLevelItem : BaseObject
{
    public bool controlEnable = true;

    public bool ControlEnable
    {
        get => controlEnable;
        set
        {
            controlEnable = value;
            ControlStateChanged();
        }
    }

    /// <summary>Follows every write of <see cref="ControlEnable"/>, even of the value that it already has.</summary>
    protected virtual void ControlStateChanged() { }
}
