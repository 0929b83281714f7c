/*
 * Loads each content file through the catalogue and walks what comes out twice: over its settings,
 * to find names of texts, levels and hints that don't exist, and over its trees, to see whether
 * their labels have room in each language. A last pass compares the lists of levels, screens and
 * windows with the files. The test itself asserts nothing: Report collects the faults, and the
 * base class fails with the whole list when it is disposed, so one bad file doesn't hide the next.
 */
namespace Tarnhollow.Tests;

/// <summary>
/// Loads each file once. The loader itself checks references, callbacks, sprites, animations and sounds.
/// </summary>
public sealed class ContentTests : ContentRun
{
    [Fact]
    public void EverythingLoadsNamesWhatExistsAndHasRoomForItsTexts()
    {
        var translations = Translation.LoadAll();
        var catalogue = new ContentCatalogue();
        var screen = Spawn("{ layer: UI, UiRoot: {}, Camera: { layers: UI } }");
        foreach (string file in catalogue.Files)
        {
            // Null stands both for a file that failed, which TryLoad has reported by now, and for
            // one that makes no sense alone; neither has anything to walk.
            if (TryLoad(catalogue, file) is not { } loaded)
                continue;

            var walk = new SettingsWalk(loaded);
            foreach (var found in walk.Values)
                CheckNames(file, found);
            foreach (var root in walk.Roots)
                CheckFit(file, root, screen, translations);
        }

        CheckListings();
    }

    private static bool NamesTexts(SettingsWalk.Found found) =>
        found.Name == "dialogs"
        || found.Name.TrimEnd('s').EndsWith("textId", StringComparison.OrdinalIgnoreCase)
        || found.Holder.GetField(found.Name)?.IsDefined(typeof(TextIdAttribute), inherit: false) == true;

    private static bool NamesLevel(SettingsWalk.Found found) =>
        found.Name.EndsWith("level", StringComparison.OrdinalIgnoreCase);

    // With its scripts gone, any tree can be woken whole, hidden parts included, to let its anchors settle.
    private static void KeepOnlyLayout(SceneObject root)
    {
        foreach (var member in root.SelfAndDescendants(includeInactive: true))
        {
            member.SetActive(true);
            foreach (var component in member.GetAll<Component>())
            {
                if (component is not (Widget or Panel or TextMesh or UiRoot or Camera))
                    member.Remove(component);
            }
        }
    }

    private object? TryLoad(ContentCatalogue catalogue, string file)
    {
        try
        {
            return catalogue.Load(file);
        }
        catch (ContentException fault)
        {
            // Only content faults become report lines; an exception of another type still ends the
            // test.
            Report(fault.Message);
            return null;
        }
    }

    private void CheckNames(string file, SettingsWalk.Found found)
    {
        // The order of the cases matters. Empty values mean that nothing is named, so they leave
        // before a lookup. A string whose setting names texts stops at that case even if its ids
        // all exist, and is not tried as a level or hint. It may hold several ids, and each
        // unknown one gets its own line.
        string[] unknown = found.Value switch
        {
            "" or DialogId.none => [],
            DialogId id when ConfigManager.GetDialogText(id) == "" => [$"text '{id}'"],
            string ids when NamesTexts(found) =>
            [
                .. DialogDataAsset.ExchangeDialogs(ids)
                    .Where(id => ConfigManager.GetDialogText(id) == "")
                    .Select(id => $"text '{id}'"),
            ],
            string id when NamesLevel(found) && !ConfigManager.LevelList.ContainsKey(id) => [$"level '{id}'"],
            string id when found.Name == "hintId" && !ConfigManager.HasHintConfig(id) => [$"hint '{id}'"],
            _ => [],
        };

        foreach (string what in unknown)
            Report($"{file}: {found.Place} ({found.Holder.Name}.{found.Name}): there is no {what}");
    }

    private void CheckFit(string file, SceneObject root, SceneObject screen, Translation[] translations)
    {
        var texts = root.GetAllBelow<SceneLabel>(includeInactive: true)
            .Select(binding => new BoundText(binding))
            .Where(text => text.Id != "")
            .ToList();
        if (texts.Count == 0)
            return;

        // Must follow the gathering of texts, because this removes the SceneLabel components that
        // they are read from. Each BoundText already holds its label, id and path.
        KeepOnlyLayout(root);
        // A tree on the screen's layer is laid out under the spawned UiRoot and camera; others are
        // given no parent.
        root.EnterScene(root.Layer == screen.Layer ? screen : null);
        foreach (var translation in translations)
        {
            texts.ForEach(text => text.Show(translation));
            // One step after the texts have all changed lets the layout settle before they are
            // judged; without it the faults could belong to the previous language.
            Host.Step();
            foreach (var text in texts)
            {
                if (text.FindFault() is { } fault)
                    Report($"{file}: {text.Place}: text {text.Id}, {translation.Language}: {fault}");
            }
        }

        // Takes the tree out again, so that it is not stepped along with those of later files.
        root.DestroyNow();
    }

    private void CheckListings()
    {
        // Checks one direction only: a level that has a scene needs a row, but a row without a
        // scene is not reported here.
        foreach (string level in Game.LevelIds.Where(level => !ConfigManager.LevelList.ContainsKey(level)))
            Report($"Config/level.txt lacks the level '{level}', which has a scene");

        var manager = Scenes.Build(Game.MainScene).Require<ArboManager>();
        string[] screens =
        [
            .. manager.sceneCfgs.Select(page => $"{manager.sceneFolder}/{page.resourceName}.yaml"),
            .. manager.windowCfgs.Select(window => $"{manager.windowFolder}/{window.resourceName}.yaml"),
        ];
        foreach (string file in screens.Where(file => !ContentFiles.Exists(file)))
            Report($"{Game.MainScene} lists {file}, which does not exist");
    }
}
