using static Tarnhollow.UI.FocusManager;

namespace Tarnhollow.Tests;

/// <summary>Sits through what the game does by itself, reading its dialogs, until it is the player's turn.</summary>
/// <param name="walksOut">Throws <see cref="WalkedOut"/> once in each scene, and after each gift in one.</param>
internal sealed class Audience(Hands hands, bool walksOut)
{
    private const float StallSeconds = 240;
    private const float MidSceneSeconds = 1;

    // One scene may hand over to the next with a few idle frames between them.
    private const int QuietFrames = 12;

    private readonly HashSet<string> leftScenes = [];

    public int LinesHeard { get; private set; }

    // A pop-up that cannot be closed, such as the closing picture, runs its course without the player.
    private static bool IsPlayingOut =>
        Arbo.CurrentPopUpGame is { IsOpened: true } popUp
        && popUp.Owner.GetBelow<BaseMiniGame>(includeInactive: true) is { CloseEnable: false };

    private static bool IsTalking => DialogUI.instance.OrNull() is { IsOpened: true };

    private static bool IsPlayersTurn => !ArboManager.IsLoading && GUIControl.currentWindow == ScreenName.None
        && GUIControl.currentScene is ScreenName.Game or ScreenName.GameMenu
        && CurrentFocus?.FocusType is not (FocusType.dialog or FocusType.npcAction or FocusType.story)
        && !IsPlayingOut
        && (Hands.Hero is not { } hero || GUIControl.currentScene == ScreenName.GameMenu
            || Arbo.CurrentPopUpGame is { IsOpened: true }
            || (Arbo.ControlEnable && !hero.IsWalking && hero.CurrentActionClip is null));

    /// <summary>What tells the running script or story from all others.</summary>
    private static string? RunningScene => CurrentFocus switch
    {
        _ when GUIControl.currentScene == ScreenName.Story => LevelControl.CurrentLevel,
        Component script and IFocus { FocusType: FocusType.npcAction } =>
            $"{LevelControl.CurrentLevel} {script.Owner} {script.Owner.SiblingIndex}",
        _ => null,
    };

    /// <param name="results">Results to wait for as well.</param>
    public void SitThrough(Milestone[]? results = null)
    {
        var fade = Scenes.FindFirst<CameraFade>()!.panel;
        double start = Clock.Time;
        (string? Name, double Start, int Props) scene = default;
        for (int quiet = 0; quiet < QuietFrames; hands.Host.Step())
        {
            if (Clock.Time - start > StallSeconds)
                Assert.Fail(DescribeStall(fade, results));

            if (walksOut && RunningScene is { } name && name != scene.Name)
                scene = (name, Clock.Time, PropsHeld());
            if (scene.Name is not null && !IsPlayersTurn)
                WalkOutMidway(scene.Name, Clock.Time - scene.Start, PropsHeld() > scene.Props);
            if (IsTalking)
                Listen();

            quiet = IsPlayersTurn && fade.Alpha == 0 && (results is null || Milestone.AllReached(results)) ? quiet + 1 : 0;
        }
    }

    private static int PropsHeld() => UserData.GetPropList(onlyHeld: true).Length;

    private static string DescribeStall(Panel fade, Milestone[]? results)
    {
        var missing = results?.Where(result => !result.IsReached).Select(result => result.Id).ToArray() ?? [];
        string awaited = IsPlayersTurn ? "" : "the player's turn, ";
        awaited += fade.Alpha == 0 ? "" : $"the fade to clear (at {fade.Alpha}), ";
        awaited += missing is [] ? "" : $"the results {string.Join(' ', missing.AsEnumerable())}, ";
        awaited = awaited == "" ? $"{QuietFrames} quiet frames in a row, " : awaited;
        return $"Sat {StallSeconds} s waiting in vain for {awaited}in level {LevelControl.CurrentLevel}: "
            + $"page {GUIControl.currentScene}, window {GUIControl.currentWindow}, "
            + $"focus {(CurrentFocus as Component)?.Owner}, clip {Hands.Hero?.CurrentActionClip?.Owner}, "
            + $"walking {Hands.Hero?.IsWalking}.";
    }

    // Just after a gift the save is half written, which is the worst moment to leave.
    private void WalkOutMidway(string scene, double secondsIn, bool hasGiven)
    {
        if (hasGiven ? leftScenes.Add($"{scene} {PropsHeld()}") : secondsIn >= MidSceneSeconds && leftScenes.Add(scene))
            throw new WalkedOut();
    }

    private void Listen()
    {
        LinesHeard++;
        hands.ReadOn();
    }

    /// <summary>Unwinds a deed, for the game to be quit on the spot.</summary>
    public sealed class WalkedOut : Exception;
}
