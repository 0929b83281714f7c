using System.Globalization;

namespace Tarnhollow.UI;

/// <summary>Plays a film, and shows the rows of the subtitle table over it one after another.</summary>
public sealed class VideoTextControl : BaseObject
{
    public FilmPlayer? videoPlayer;
    public SceneLabel subtitleLabel = null!;

    /// <summary>The width of the letters' outline, as a share of the font size.</summary>
    public float outlineThick = 0.2f;

    public Color outlineColor = Color.Black;

    /// <summary>Seconds added to every time in the table.</summary>
    public float subTitleOffset;

    private VideoTextVO _videoTextVo;
    private int _index;
    private float _startTime;
    private float _endTime;
    private bool _isPlaying;
    private Action? _completeHandle;
    private Action? _preparedHandle;
    private Action? _errorHandle;

    public void InitMovie(Action? complete, Action? error, Action? prepared)
    {
        (_completeHandle, _errorHandle, _preparedHandle) = (complete, error, prepared);
        UpdateProperty();
        ChangeIndex(0);
        videoPlayer?.Camera = ArboManager.Current.fixCamera.Owner.Require<Camera>();
        CheckPrepared();
    }

    public void PlayVideo()
    {
        if (_isPlaying)
            return;

        _isPlaying = true;
        if (videoPlayer is null)
            Log.Error("没有添加VideoPlayer");
        else
            videoPlayer.Play();
    }

    public void StopVideo()
    {
        if (!_isPlaying)
            return;

        _isPlaying = false;
        videoPlayer?.Stop();
    }

    public void ChangeIndex(int index)
    {
        _index = index;
        SetDisplayText(false);
        UpdateShowData(index);
    }

    public void CheckPrepared()
    {
        if (videoPlayer is { IsPrepared: true })
            _preparedHandle?.Invoke();
    }

    public void UpdateProperty()
    {
        if (subtitleLabel.MeshText is not { } text)
            return;

        text.Outline = outlineThick * text.FontSize;
        text.OutlineColor = outlineColor;
    }

    public void SetDisplayText(bool show)
    {
        if (subtitleLabel.Enabled == show)
            return;

        subtitleLabel.Enabled = show;
        if (show)
            subtitleLabel.ChangeDialog(_videoTextVo.languageId);
        else
            subtitleLabel.ChangeText("");
    }

    public void UpdateShowData(int index)
    {
        _videoTextVo = ConfigManager.GetVideoTextConfig(index);
        _startTime = GetSecond(_videoTextVo.startTime);
        _endTime = GetSecond(_videoTextVo.endTime);
    }

    /// <summary>Reads a time such as <c>00:01:02,500</c> and adds the offset. Anything else counts as 0.</summary>
    public float GetSecond(string? time)
    {
        if (string.IsNullOrEmpty(time) || time.Split(':', ',') is not [var hours, var minutes, var seconds, var millis])
            return 0;

        float total = Number(hours) * 3600 + Number(minutes) * 60 + Number(seconds) + Number(millis) / 1000;
        return float.IsFinite(total) ? total + subTitleOffset : 0;

        static float Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;
    }

    public void CheckState()
    {
        // Past the last row there is nothing left to show or to look up.
        if (videoPlayer is null || string.IsNullOrEmpty(_videoTextVo.id) || videoPlayer.Time <= _startTime)
            return;

        if (videoPlayer.Time < _endTime)
            SetDisplayText(true);
        else
            ChangeIndex(_index + 1);
    }

    public void PlayEnd() => _completeHandle?.Invoke();

    protected override void OnActivate()
    {
        base.OnActivate();
        videoPlayer?.Prepared += CheckPrepared;
        videoPlayer?.Finished += OnFinished;
        videoPlayer?.Failed += OnFailed;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        videoPlayer?.Prepared -= CheckPrepared;
        videoPlayer?.Finished -= OnFinished;
        videoPlayer?.Failed -= OnFailed;
    }

    protected override void OnFrame()
    {
        if (videoPlayer is { IsPlaying: true })
            CheckState();
    }

    private void OnFinished()
    {
        SetDisplayText(false);
        PlayEnd();
    }

    private void OnFailed(string message)
    {
        Log.Warning("[VideoPlayer] Play Movie Error: " + message);

        // A film can break in the middle of a line, which would otherwise stay over whatever follows.
        SetDisplayText(false);
        _errorHandle?.Invoke();
    }
}
