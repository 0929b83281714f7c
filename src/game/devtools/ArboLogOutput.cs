/*
 * Collects what Log.Written reports and draws it in a DevGui window. OnAwake subscribes to both
 * events and OnTeardown lets go of them; in between, HandleLog stores lines from whichever thread
 * logs, and OnGuiPass draws when logOverlay is set. DrawLines copies the lines that pass the
 * filters from the locked list to cacheLine, which is then drawn and is also what the Copy button
 * takes.
 */
using System.Diagnostics;

namespace Tarnhollow.DevTools;

/// <summary>A developer's window that shows the run's log, filters it and copies it to the clipboard.</summary>
public sealed class ArboLogOutput : BaseObject
{
    private const float ButtonRowHeight = 32;

    private static readonly Color ErrorColor = new(1, 0.4f, 0.35f);
    private static readonly Color WarningColor = new(1, 0.9f, 0.3f);

    public static ArboLogOutput? instance;

    /// <summary>
    /// Governs the drawing alone; lines are still collected while the window is hidden.
    /// </summary>
    public bool logOverlay;

    /// <summary>How many lines are kept beside the newest; 0 keeps them all.</summary>
    public int maxLine;

    public bool allToggle = true;
    public bool errorToggle = true;
    public bool warnToggle = true;
    public bool logToggle = true;
    public bool expandToggle = true;
    public bool warnOpenToggle;
    public bool errorOpenToggle;

    // Any thread may log, so this list is only touched under its lock.
    private readonly List<LogLine> mLines = [];
    /// <summary>
    /// The lines that passed the filters in the latest drawing. Only the drawing methods touch it,
    /// so it has no lock.
    /// </summary>
    private readonly List<LogLine> cacheLine = [];
    private Vector2 scrollPos;

    /// <summary>The console, which is made, hidden, if there is none yet.</summary>
    public static ArboLogOutput CheckCreate() =>
        instance.OrNull() ?? new SceneObject("LogOverlay").Add<ArboLogOutput>(console => console.maxLine = 100);

    public static void CopyLines(IEnumerable<LogLine> lines) => ArboTool.CopyToClipboard(
        string.Join('\n', lines.Select(line => line.HasTrace ? $"{line.content}\n\n{line.stackTrace}" : line.content)));

    public void HandleLog(string content, string stackTrace, LogLevel logType)
    {
        lock (mLines)
        {
            // Drops one line for each one added, so with a maxLine of 100 the list stops growing
            // at 101. Lowering maxLine later stops the growth but does not shrink the list.
            if (maxLine != 0 && mLines.Count > maxLine)
                mLines.RemoveAt(0);
            mLines.Add(new(content, logType, stackTrace));
        }

        // Expands the window as well, because a collapsed one shows nothing but its Expand toggle.
        if ((logType == LogLevel.Error && errorOpenToggle) || (logType == LogLevel.Warning && warnOpenToggle))
            logOverlay = expandToggle = true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        Owner.KeepAcrossLoads();
        Log.Written += OnLogWritten;
        DevGui.Pass += OnGuiPass;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Log.Written -= OnLogWritten;
        DevGui.Pass -= OnGuiPass;
    }

    private void OnLogWritten(LogLevel level, string message)
    {
        // An exception's text carries its own trace; the other problems get that of the call that logged them.
        bool needsTrace = level is LogLevel.Warning or LogLevel.Error;
        // Skipping one frame leaves this method out of the trace. Info messages get an empty one,
        // which spares the cost of walking the stack for them.
        HandleLog(message, needsTrace ? new StackTrace(skipFrames: 1).ToString().TrimEnd() : "", level);
    }

    private void OnGuiPass()
    {
        if (!logOverlay)
            return;

        var size = expandToggle ? new Vector2(Screen.Width / 3f, Screen.Height - 50) : new(100, 50);
        DevGui.Window(5, 20, size.X, size.Y, "Logger");
        WindowHandle();
    }

    private void WindowHandle()
    {
        expandToggle = DevGui.Toggle(expandToggle, "Expand");
        if (!expandToggle)
            return;

        DevGui.BeginRow();
        errorOpenToggle = DevGui.Toggle(errorOpenToggle, "OpenWhenError");
        warnOpenToggle = DevGui.Toggle(warnOpenToggle, "OpenWhenWarning");
        DevGui.EndRow();

        // Changed before BeginScroll, so the stick's movement counts in this pass; the step is per
        // pass, not per second.
        scrollPos.Y += Pads.Active[PadControl.LeftStickUp].Value - Pads.Active[PadControl.LeftStickDown].Value;
        // Leaves room for the row of buttons, which is drawn after the scroll area ends and so
        // stays in view.
        scrollPos = DevGui.BeginScroll(scrollPos, roomBelow: ButtonRowHeight);
        DrawFilters();
        DevGui.Space(10);
        DrawLines();
        DevGui.EndScroll();
        DrawButtons();
    }

    private void DrawFilters()
    {
        DevGui.BeginRow();
        allToggle = DevGui.Toggle(allToggle, "All");
        logToggle = DevGui.Toggle(logToggle, "Log", enabled: !allToggle);
        errorToggle = DevGui.Toggle(errorToggle, "Error", enabled: !allToggle);
        warnToggle = DevGui.Toggle(warnToggle, "Warning", enabled: !allToggle);
        DevGui.EndRow();
    }

    private void DrawLines()
    {
        cacheLine.Clear();
        // Copies under the lock and draws after it, so other threads do not wait for the drawing.
        // A message logged by the drawing itself would also change mLines, which must not happen
        // while it is being walked.
        lock (mLines)
        {
            foreach (var line in mLines)
            {
                if (allToggle || StyleOf(line).IsWanted)
                    cacheLine.Add(line);
            }
        }

        foreach (var line in cacheLine)
            DevGui.Label(line.Text, StyleOf(line).Color);
    }

    /// <summary>
    /// Any level other than Info and Warning is filtered and coloured as an error.
    /// </summary>
    private (bool IsWanted, Color Color) StyleOf(LogLine line) => line.logType switch
    {
        LogLevel.Info => (logToggle, Color.White),
        LogLevel.Warning => (warnToggle, WarningColor),
        _ => (errorToggle, ErrorColor),
    };

    private void DrawButtons()
    {
        DevGui.BeginRow();
        if (DevGui.Button("Close"))
            logOverlay = false;
        // DrawLines has run earlier in this pass, so this copies the lines that the filters let
        // through, not the whole log.
        if (DevGui.Button("Copy"))
            CopyLines(cacheLine);
        if (DevGui.Button("Clear"))
        {
            lock (mLines)
                mLines.Clear();
        }

        DevGui.EndRow();
    }

    /// <summary>One captured message.</summary>
    public sealed record LogLine(string content, LogLevel logType, string stackTrace)
    {
        public bool HasTrace => logType != LogLevel.Info && stackTrace != "";
        /// <summary>
        /// Joined on first use and then kept, as the same line is drawn again on every pass while
        /// it is shown.
        /// </summary>
        public string Text => field ??= HasTrace ? $"{content}\n{stackTrace}" : content;
    }
}
