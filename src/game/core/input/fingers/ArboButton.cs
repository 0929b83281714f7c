/*
 * Gives a world sprite the look, sounds, triggers and events of a button. The tap handlers react
 * to finger input, and UpdateBtnState keeps IsTapDown and the shown sprite in step. JokeTapDown
 * borrows only the look, through a short routine.
 */
namespace Tarnhollow.Core;

/// <summary>A sprite in the world that works as a button.</summary>
public class ArboButton : ArboInput
{
    private const float JokeTapSeconds = 0.2f;

    public Sprite? normal;
    public Sprite? down;
    public TriggerObject[] downTriggers = [];
    public TriggerObject[] upTriggers = [];
    public TriggerObject[] clickTriggers = [];
    public Sound? downAudio;
    public Sound? upAudio;
    public Sound? tapAudio;

    private SpriteRenderer? sp;

    public delegate void TapHandle();

    public event TapHandle? On_DownHandle;
    public event TapHandle? On_UpHandle;
    public event TapHandle? On_ClickHandle;

    public bool IsTapDown { get; private set; }

    public void UpdateBtnState(bool isDown)
    {
        IsTapDown = isDown;
        // Without a down sprite the button keeps its normal one while pressed.
        sp?.Sprite = isDown ? down ?? normal : normal;
    }

    /// <summary>Looks pressed for a moment, and does nothing else.</summary>
    public void JokeTapDown()
    {
        // Stops an earlier run first. Otherwise, with a second call after 0.15 seconds, the first
        // run would release the button 0.05 seconds later.
        StopRoutine(nameof(PlayTapState));
        StartRoutine(PlayTapState(), nameof(PlayTapState));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sp = Owner.Get<SpriteRenderer>();
        // This must come before UpdateBtnState, which writes normal to the renderer and would
        // clear its sprite if normal were still null.
        normal ??= sp?.Sprite;
        UpdateBtnState(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Clears a pressed look left over if the button was switched off while held.
        UpdateBtnState(false);
    }

    protected override void OnTapDown(Vector2 fingerPos)
    {
        ArboTool.PlayAudio(downAudio);
        UpdateBtnState(true);
        ArboTool.TurnTriggers(downTriggers, true);
        On_DownHandle?.Invoke();
    }

    protected override void OnTapUp(Vector2 fingerPos, float timeHeldDown)
    {
        ArboTool.PlayAudio(upAudio);
        // The state changes before the event, so handlers already read IsTapDown as false.
        UpdateBtnState(false);
        ArboTool.TurnTriggers(upTriggers, true);
        On_UpHandle?.Invoke();
    }

    protected override void OnTapClick(Vector2 fingerPos, int tapCount)
    {
        ArboTool.PlayAudio(tapAudio);
        ArboTool.TurnTriggers(clickTriggers, true);
        On_ClickHandle?.Invoke();
    }

    private IEnumerator<Wait> PlayTapState()
    {
        UpdateBtnState(true);
        yield return Wait.Seconds(JokeTapSeconds);
        UpdateBtnState(false);
    }
}
