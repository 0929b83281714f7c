namespace Tarnhollow.Core;

/// <summary>Gives frames, physics steps and routines to code that is not on a scene object.</summary>
public sealed class ArboFrameManager : Component
{
    private static ArboFrameManager? m_instance;
    private static Action? updateHandle;
    private static Action? fixedStepHandle;

    public static ArboFrameManager Instance =>
        m_instance = m_instance.OrNull() ?? new SceneObject("_ArboFrameManager_").Add<ArboFrameManager>();

    public static void AddFrameUpdate(Action callback) => updateHandle += callback;

    public static void RemoveFrameUpdate(Action callback)
    {
        if (m_instance != null)
            updateHandle -= callback;
    }

    public static void AddFixedStep(Action callback) => fixedStepHandle += callback;

    public static void RemoveFixedStep(Action callback)
    {
        if (m_instance != null)
            fixedStepHandle -= callback;
    }

    /// <summary>Runs a routine on the hub; without a hub it never runs.</summary>
    public static void ExcuteRoutine(IEnumerator<Wait> routine) => m_instance.OrNull()?.StartRoutine(routine);

    protected override void OnWake() => m_instance = this;

    protected override void OnFrame() => Guard.Raise(updateHandle);

    protected override void OnPhysicsStep() => Guard.Raise(fixedStepHandle);
}
