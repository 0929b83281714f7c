/*
 * Checks the hint table from both ends. The first test starts from the rows and asks whether each
 * has its picture, its text and room for that text in the hint window's label. The second starts
 * from the built level scenes and asks whether each puzzle in them has a row. Faults are reported,
 * not thrown, and fail the test together at the end.
 */
namespace Tarnhollow.Tests;

public sealed class HintTests : ContentRun
{
    private static readonly Vector2 PictureSize = new(880, 495);

    [Fact]
    public void EveryHintHasItsPictureAndATextThatFitsTheWindow()
    {
        var translations = Translation.LoadAll();
        var binding = Resources.LoadTemplate("Windows/Hint")!.Require<HintWindow>().freeAnswerLabel;
        var screen = Spawn("{ layer: UI, UiRoot: {}, Camera: { layers: UI } }");
        // Works on a copy under the spawned screen, so that the template's own label keeps its
        // text and the copy can be given one hint after another.
        binding = binding.Owner.Copy(screen).Require<SceneLabel>();
        foreach (var hint in ConfigManager.HintList.Values)
        {
            if (hint.type == GameHintType.prop)
                CheckPropRow(hint);

            if (ConfigManager.GetHintAnswerText(hint.id) is not { } picture)
                Report($"hint {hint.id}: there is no answer picture '{hint.resourceId}'");
            else if (Vector2.Distance(picture.Bounds.Size * Sprite.PixelsPerUnit, PictureSize) > 2)
                Report($"hint {hint.id}: the answer picture is not {PictureSize.X} by {PictureSize.Y}");

            if (ConfigManager.GetDialogText(hint.dialogId) == "")
                Report($"hint {hint.id}: there is no text '{hint.dialogId}'");
            else
                CheckFit(hint, binding, translations);
        }
    }

    // The window offers a puzzle only by its row, which the test above holds to a text and a picture.
    [Fact]
    public void EveryPuzzleScreenAndPopUpGameHasAHintRow()
    {
        ConfigManager.Init();
        foreach (string level in Game.LevelIds)
        {
            var root = Scenes.Build(Game.SceneOf(level));
            var members = root.SelfAndDescendants(includeInactive: true);
            foreach (var puzzle in members.SelectMany(member => member.GetAll<IGameHint>()))
            {
                string name = $"level {level}: {puzzle.GetType().Name}";
                // A puzzle that gives no hint id of its own, null or empty, goes by the id of its
                // level.
                string id = puzzle.CurrentHintId is { Length: > 0 } own ? own : level;
                if (puzzle is BaseGameLevel { gameId: GameId.GAME_NONE })
                    Report($"{name}: records nothing when solved, so the hint window never offers it");
                else if (IsPuzzle(puzzle) && !ConfigManager.HasHintConfig(id))
                    Report($"{name}: there is no hint row '{id}'");
            }

            root.DestroyNow();
        }
    }

    // A pop-up's game may say for itself when it is a puzzle, as the boards of the lamp room do.
    private static bool IsPuzzle(IGameHint puzzle) => puzzle is not BaseMiniGame game
        || game.gameId != GameId.GAME_NONE
        || game.GetType().GetProperty(nameof(game.IsMiniGame))!.DeclaringType != typeof(BaseMiniGame);

    private void CheckPropRow(HintVO hint)
    {
        // The second branch is reached only when the id is a number that PropId defines, so the
        // name compared there is a real member's.
        if (!(int.TryParse(hint.id, out int id) && Enum.IsDefined((PropId)id)))
            Report($"hint {hint.id}: a prop's row goes by the prop's number");
        else if (((PropId)id).ToString() != hint.resourceId)
            Report($"hint {hint.id}: the row of {(PropId)id} shows the picture of {hint.resourceId}");
    }

    private void CheckFit(HintVO hint, SceneLabel binding, Translation[] translations)
    {
        // Has to be set before the BoundText is built, since that reads its Id once, in its
        // constructor.
        binding.textId = hint.dialogId;
        var text = new BoundText(binding);
        foreach (var translation in translations)
        {
            text.Show(translation);
            if (text.FindFault() is { } fault)
                Report($"hint {hint.id}: text {text.Id}, {translation.Language}: {fault}");
        }
    }
}
