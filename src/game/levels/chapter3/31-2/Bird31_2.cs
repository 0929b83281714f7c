/*
 * Drives the bird through the states of its NPC: TriggerEnter sends it out, and FiyOutFinish then
 * brings it back or, with autoFlyBack off, switches this object off.
 */
namespace Tarnhollow.Levels;

/// <summary>The bird of the lift, which flies off when the hero comes.</summary>
public sealed class Bird31_2 : BaseObject
{
    public NPCObject birdNpc = null!;
    public bool autoFlyBack = true;

    private const int FlyingOutState = 1, FlyingBackState = 2;

    public void TriggerEnter() => birdNpc.ChangeState(FlyingOutState);

    public void FiyOutFinish()
    {
        if (autoFlyBack)
            birdNpc.ChangeState(FlyingBackState);
        else
            Owner.SetActive(false);
    }

    public void BirdTalk() => AudioSystem.PlayAudioWith(AudioId.Bird_Talk);

    public void BirdFly() => AudioSystem.PlayAudioWith(AudioId.Bird_Fly);
}
