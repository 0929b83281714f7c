namespace Tarnhollow.Core;

public static partial class Arbo
{
    /// <summary>Whether the player may act on the hero now.</summary>
    public static bool ControlEnable => CurrentIHero is { } hero && IsFocusFree && !IsBagShow && hero.ControlEnable;

    /// <summary>Whether the bag may be opened now.</summary>
    public static bool BagEnable => GUIControl.currentScene == ScreenName.Game
        && LevelControl.instance != null
        && (IsPopUpGameShow || (IsFocusFree && CurrentIHero is null or { ControlEnable: true }));

    /// <summary>Whether the bag is open and has finished sliding in.</summary>
    public static bool IsBagShowed => IsBagShow && BagUI.instance.OrNull() is { IsBagShowed: true };

    public static bool IsPopUpGameShow => CurrentPopUpGame != null;
    public static PopUpGame? CurrentPopUpGame => PopUpGame.CurrentGame;
    public static bool LevelHasHero => CurrentIHero is not null;

    private static IHero? CurrentIHero => LevelControl.instance.OrNull()?.CurrentIHero;
    private static bool IsFocusFree => FocusManager.IsFocusType(FocusManager.FocusType.none);

    public static IPropArea? GetPopUpGamePropArea() => CurrentPopUpGame.OrNull()?.Owner.GetBelow<IPropArea>();

    public static IPropArea? GetLevelPropArea() =>
        Scenes.FindFirst<PropArea>() ?? (IPropArea?)Scenes.FindFirst<SimplePropArea>();

    /// <summary>The touch-fix shape under a point on the screen.</summary>
    public static SceneObject? GetObjectByScreenPos(Vector2 screenPos, Camera? camera = null) =>
        ObjectControl.instance.OrNull() is { } control
            ? ArboTool.PickObject2D(screenPos, camera ?? Camera.Main, control.touchFixLayer)
            : null;

    public static bool HasPropOrUsed(Prop prop) => HasPropOrUsed(prop.propId, prop.gameId);

    /// <summary>
    /// Whether the prop is held now, was held once and handed over, or its puzzle was already solved with it.
    /// </summary>
    public static bool HasPropOrUsed(PropId pid, GameId gid) =>
        UserData.HasProp(pid) || UserData.HadProp(pid) || UserData.GameIsUnLock(gid);
}
