namespace Tarnhollow.UI;

/// <summary>
/// Types the text of the label on its object in real time, and acts out its <see cref="DialogMarkup"/>.
/// </summary>
public class SmartUILabel : Component
{
    private const string HideRest = "[00]";

    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    public int charsPerSecond = 20;

    /// <summary>Lays the untyped rest out unseen, so that the label has its final size and lines at once.</summary>
    public bool keepFullDimensions = true;

    // Distances are pixels, gaps radians to a character, and speeds radians to a step of TextMotion.
    public float angryStrength = 2;
    public float angryJitterStrength = 2;
    public Color angryColor = new(1, 0, 0);
    public float waveGap = 0.5f;
    public float waveSpeed = 0.2f;
    public float waveDistance = 5;
    public Color waveColor = Yellow;
    public float happyDistance = 5;
    public Color happyColor = Yellow;
    public float happySpeed = 0.25f;
    public CallbackList onFinished = new();

    // Where each shown character stands in the line's text, which may also hold the label's colour markup.
    private readonly List<int> characters = [];
    private Label? label;
    private DialogMarkup line = new("");
    private string? written;
    private int typed;
    private int pausesPassed;
    private double? nextDue;
    private double beganAt;
    private bool isResetDue = true;

    /// <summary>Whether characters are still to come.</summary>
    public bool IsActive { get; private set; }

    public bool HasEffect => line.Effects.Count > 0;

    private int NextIndex => typed < characters.Count ? characters[typed] : line.Text.Length;

    /// <summary>Starts on the label's present text, and shows its first character at once.</summary>
    public void Replay()
    {
        (isResetDue, IsActive, nextDue) = (true, true, null);
        Type();
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (!IsActive)
            return;

        IsActive = false;
        if (!isResetDue)
            Write(line.Text);
        onFinished.Run();
    }

    protected override void OnEnabled() => (isResetDue, IsActive) = (true, true);

    protected override void OnDisabled() => Finish();

    protected override void OnFrame()
    {
        if (IsActive)
            Type();
        if (HasEffect)
            label?.MarkChanged();
    }

    private void Reset()
    {
        if (label is null)
        {
            label = Owner.Require<Label>();
            label.VerticesBuilt += OnPostFillHandle;
        }

        // What was written here has lost its tags, so it is no new line.
        if (!ReferenceEquals(label.Text, written))
            line = new(label.Text);

        Write(line.Text);
        characters.Clear();
        for (int i = 0; i < label.ShownText.Length; i++)
            characters.Add(label.SourceIndexOf(i));

        (isResetDue, typed, pausesPassed, beganAt) = (false, 0, 0, Clock.RealTime);
        foreach (var effect in line.Effects)
            Log.Info($"Key={{{effect.Key}}}  value:{effect.Word}  Index:{effect.Index}");
        WriteTyped();
    }

    private void Type()
    {
        if (isResetDue)
            Reset();
        if (line.Text == "" && line.Pauses.Count == 0)
            return;

        int before = typed;
        nextDue ??= Clock.RealTime;
        while (nextDue <= Clock.RealTime)
        {
            nextDue += 1.0 / charsPerSecond;
            if (pausesPassed < line.Pauses.Count && line.Pauses[pausesPassed].Index <= NextIndex)
                nextDue += line.Pauses[pausesPassed++].Seconds;
            else
                typed++;

            if (typed >= characters.Count && pausesPassed == line.Pauses.Count)
            {
                Finish();
                return;
            }
        }

        if (typed != before)
            WriteTyped();
    }

    private void WriteTyped() =>
        Write(keepFullDimensions ? line.Text.Insert(NextIndex, HideRest) : line.Text[..NextIndex]);

    // A copy, so that the same words set by someone else are told apart from these.
    private void Write(string text) => label!.Text = written = new string(text);

    private void OnPostFillHandle(TextVertices vertices)
    {
        if (!ReferenceEquals(label!.Text, written))
            return;

        for (int i = 0; i < line.Effects.Count; i++)
        {
            var (index, key, word) = line.Effects[i];
            var (first, end) = (FirstVertexFrom(index), FirstVertexFrom(index + word.Length));
            if (end <= vertices.Count)
                ApplyEffects(vertices.Positions[first..end], vertices.Colors[first..end], key);
        }
    }

    private int FirstVertexFrom(int index)
    {
        int found = characters.BinarySearch(index);
        return (found < 0 ? ~found : found) * TextVertices.PerCharacter;
    }

    private void ApplyEffects(Span<Vector2> corners, Span<Color> colors, char key)
    {
        float steps = (float)((Clock.RealTime - beganAt) * TextMotion.StepsPerSecond);
        if (key == '!')
            TextMotion.Jitter(corners, angryStrength * angryJitterStrength, (int)MathF.Round(steps));

        var ink = key switch { '!' => angryColor, '#' => happyColor, _ => waveColor };
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] += Shift(key, i / TextVertices.PerCharacter, steps);
            colors[i] = ink.WithAlpha(colors[i].A);
        }
    }

    private Vector2 Shift(char key, int character, float steps)
    {
        var (sin, cos) = MathF.SinCos(waveSpeed * steps);
        return key switch
        {
            '~' => new(0, MathF.Sin(waveGap * character + waveSpeed * steps) * waveDistance),
            '@' => new Vector2(cos - sin, cos + sin) * angryStrength,
            '#' => new(0, MathF.Sin(happySpeed * steps) * happyDistance),
            _ => Vector2.Zero,
        };
    }
}
