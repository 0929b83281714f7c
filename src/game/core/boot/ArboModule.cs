namespace Tarnhollow.Core;

/// <summary>An extension that the boot manager initialises once the first page shows.</summary>
public abstract class ArboModule : BaseObject
{
    public void Init() => OnInitHandle();

    protected virtual void OnInitHandle() { }
}
