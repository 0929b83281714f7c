namespace Tarnhollow.World;

/// <summary>Something to pick up. It stays hidden once it is held or has been used.</summary>
public sealed class Prop : BaseObject
{
    /// <summary>Where the flight starts when <see cref="pickSprite"/> is set.</summary>
    public SpriteRenderer? spRender;

    /// <summary>Active exactly while the prop can be picked.</summary>
    public SceneObject? clickAreaObj;

    public SceneObject? propAnchor;
    public ClickArea? clickArea;
    public ControlArea? controlArea;
    public PropType propType;
    public PropId propId;

    /// <summary>Once this is solved the prop counts as used.</summary>
    public GameId gameId;

    public bool pickEnable = true;

    /// <summary>Flies in place of the prop's icon.</summary>
    public Sprite? pickSprite;

    public CallbackList collectHandles = new();

    /// <summary>Only a <see cref="popUpProp"/> flies to the bag.</summary>
    public enum PropType { sceneProp, popUpProp }

    /// <summary>Runs after every hide and show.</summary>
    public Action? activeChangeHandle { get; set; }

    public bool IsShow => Owner.IsActiveSelf;

    public bool PickEnable
    {
        get => pickEnable;
        set
        {
            pickEnable = value;
            UpdatePickState();
        }
    }

    /// <summary>Gives the prop once in a game: not while it is held, nor after it has been handed over or used.</summary>
    public void PickProp()
    {
        if (Arbo.HasPropOrUsed(this))
            return;

        Arbo.PlayHappyAction();
        UserData.AddProp(propId);
        HideSelf();
        Arbo.JustCollectProp(new()
        {
            propId = propId,
            fromPos = ((pickSprite is null ? propAnchor : spRender?.Owner) ?? Owner).Position,
            propType = propType,
            overrideIcon = pickSprite is not null,
            iconText = pickSprite,
        });
        collectHandles.Run();
        AudioSystem.PlayAudioWith(AudioId.Catch);
    }

    public void UpdateState() => SetShow(!Arbo.HasPropOrUsed(this));

    public void EnablePick() => PickEnable = true;

    public void DisablePick() => PickEnable = false;

    public void HideSelf() => SetShow(false);

    public void ShowSelf() => SetShow(true);

    public void OnActiveChangeHandle() => activeChangeHandle?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Arbo.HasPropOrUsed(this))
            HideSelf();
        clickArea?.clickHandles.Add(PickProp);
        controlArea?.finishHandles.Add(PickProp);
        UpdatePickState();
    }

    private void SetShow(bool show)
    {
        Owner.SetActive(show);
        OnActiveChangeHandle();
    }

    private void UpdatePickState() => clickAreaObj?.SetActive(pickEnable);
}
