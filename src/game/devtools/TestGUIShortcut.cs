namespace Tarnhollow.DevTools;

/// <summary>Lets the test button open and fold the test panel, whoever holds the focus.</summary>
public sealed class TestGUIShortcut : BaseObject
{
    /// <summary>Only a developer's run calls this; nothing else leads to the panel.</summary>
    public static void Install() => new SceneObject(nameof(TestGUIShortcut)).Add<TestGUIShortcut>();

    protected override void OnAwake() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        if (ArboManager.Inited && Config.IsButtonDown(ButtonType.testGUI))
            TestGUI.ShowOrUnExpand();
    }
}
