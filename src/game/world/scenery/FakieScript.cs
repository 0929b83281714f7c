namespace Tarnhollow.World;

/// <summary>Switches off a camera that only helps in laying a level out.</summary>
public sealed class FakieScript : BaseObject
{
    public Camera fakieCamera = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        fakieCamera.Owner.SetActive(false);
    }
}
