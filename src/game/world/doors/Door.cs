namespace Tarnhollow.World;

/// <summary>
/// A way between two levels. Entered, it plays its entry clips and asks for the other level; there, the door that it
/// names lets the hero out.
/// </summary>
public sealed class Door : TriggerObject
{
    /// <summary>Where the arriving hero is put.</summary>
    public SceneObject? outAnchor;

    /// <summary>Off while the door works. A puzzle screen's way back has none.</summary>
    public BaseTriggerArea? triggerArea;

    public string level = "";
    public DoorId curDoor;
    public DoorId toDoor;
    public ArboDirection outFace;
    public ActionClipList? inAction;
    public ActionClipList? outAction;

    /// <summary>False for a door that is only arrived through.</summary>
    public bool enterEnable = true;

    private bool isEntered;

    // The area is on again while the next level loads, with the hero still in it.
    public override bool CanTurnOn => base.CanTurnOn && !ArboManager.IsLoading;

    public void SetValid(bool valid) => triggerArea?.SetValid(valid && enterEnable);

    public void MarkDoor() => LevelControl.instance.OrNull()?.DoorShowd(this);

    public void NextLevel() => Arbo.GotoLevel(new() { level = level, door = toDoor });

    public void HeroOut(Hero? hero)
    {
        if (hero == null)
            return;

        Arbo.ForceUpdateNavMesh();
        SetValid(false);
        if (outAnchor is not null)
            hero.InitProperty(outFace, outAnchor.Position);

        if (outAction is null)
            OutFinish();
        else
            outAction.Play();
    }

    public void EnteredFinish()
    {
        TurnOff();
        SetValid(true);
        NextLevel();
    }

    public void OutFinish() => SetValid(true);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!enterEnable)
        {
            SetValid(false);
        }
        else if (triggerArea is TriggerAreaExtra area)
        {
            area.enterHandles.Add(TurnOn);
            area.exitHandles.Add(TurnOff);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        MarkDoor();
        foreach (var clip in inAction?.actionClips.OfType<AnimationActionClip>() ?? [])
            clip.showHeroWhenFinish = false;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        inAction?.finishHandle += EnteredFinish;
        outAction?.finishHandle += OutFinish;
        if (isStarted)
            MarkDoor();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        inAction?.finishHandle -= EnteredFinish;
        outAction?.finishHandle -= OutFinish;
    }

    protected override void TurnOnHandle()
    {
        // A hero who reaches the door in a clip of his own goes through once it ends, unless he has left it by then.
        if (PutOff(Hero.IsBusy))
            return;

        base.TurnOnHandle();
        if (isEntered)
            return;

        isEntered = true;
        SetValid(false);
        if (inAction is null)
            EnteredFinish();
        else
            inAction.Play();
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        isEntered = false;
    }
}
