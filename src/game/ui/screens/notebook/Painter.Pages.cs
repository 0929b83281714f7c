namespace Tarnhollow.UI;

// The pages, and the PNG files in which they are kept between runs.
public sealed partial class Painter
{
    private readonly Bitmap?[] totalTexts = new Bitmap?[Config.SupportDrawTabCount];
    private readonly bool[] dirtyStates = new bool[Config.SupportDrawTabCount];
    private int selectIndex;

    public Bitmap? CurrentText => GetText(selectIndex);

    public static string GetSavePath(int page) => Path.Combine(App.DataFolder, "painter", $"paint_{page}.png");

    /// <summary>Null for a page that does not exist or has not been shown yet.</summary>
    public Bitmap? GetText(int page) => totalTexts.ElementAtOrDefault(page);

    public void PageChanged()
    {
        if (Toggle.Current is not { Value: true } tab)
            return;

        if (Array.IndexOf(pageToggles, tab) is >= 0 and var page)
            selectIndex = page;
        CheckCreateText(selectIndex);
        ShowPage();
    }

    public void ClickCleanDraw() =>
        AlertWindow.Show(ConfigManager.GetDialogText(DialogId.paint_Clean_Alert), CleanDraw);

    public void CleanDraw()
    {
        if (CurrentText is null)
            return;

        totalTexts[selectIndex] = CreateText(null);
        dirtyStates[selectIndex] = true;
        ShowPage();
    }

    public void SaveTextures()
    {
        if (!Config.SupportPaintSave)
            return;

        Log.Info("保存绘制内容！");
        for (int page = 0; page < totalTexts.Length; page++)
        {
            if (dirtyStates[page] && totalTexts[page] is { } picture)
                dirtyStates[page] = !TryWrite(page, picture);
        }
    }

    // A page the disk refused stays unsaved, for the next closing or the end of the run.
    private static bool TryWrite(int page, Bitmap picture)
    {
        try
        {
            AtomicFile.Write(GetSavePath(page), picture.ToPng());
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            FileControll.LogWriteFailure(GetSavePath(page), failure);
            return false;
        }
    }

    /// <summary>Null when the file is missing, unreadable or damaged.</summary>
    private static Bitmap? ReadPage(int page)
    {
        try
        {
            return FileControll.ReadFile(GetSavePath(page)) is { } bytes ? Bitmap.FromPng(bytes) : null;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"Notebook page {page} cannot be read: {failure.Message}");
            return null;
        }
    }

    private void CheckCreateText(int page) =>
        totalTexts[page] ??= CreateText(Config.SupportPaintSave ? ReadPage(page) : null);

    private Bitmap CreateText(Bitmap? saved) => (saved ?? baseTex.ToBitmap()).Resized(Screen.Width, Screen.Height);

    private void ShowPage() => Owner.Require<Image>().Texture = CurrentText;
}
