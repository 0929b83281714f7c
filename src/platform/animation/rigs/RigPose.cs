/*
 * Turns a skeleton's tracks into one matrix and one colour for each bone. Compute starts from the
 * rest values, lets each track in turn blend its animations over them in one flat array, then
 * joins each bone to its parent. MatrixOf, ColorOf and Shows read what the last Compute left, so
 * it must run before them, and again when a track has changed.
 */
namespace Tarnhollow.Platform;

/// <summary>What an animation can change of a bone. <see cref="Show"/> is the number of a choice, or -1.</summary>
internal enum Channel { X, Y, Turn, Scale, ScaleX, ScaleY, Alpha, Red, Green, Blue, Show }

/// <summary>Where one skeleton's bones are, worked out from its tracks.</summary>
internal sealed class RigPose
{
    private const int ChannelCount = (int)Channel.Show + 1;

    private readonly Rig rig;
    private readonly float[] rest, values, below, incoming;
    private readonly Matrix3x2[] matrices;
    private readonly Color[] colors;

    public RigPose(Rig rig)
    {
        this.rig = rig;
        rest = [.. rig.Bones.SelectMany(bone => Enum.GetValues<Channel>().Select(channel => RestOf(bone, channel)))];
        (values, below, incoming) = ([.. rest], [.. rest], [.. rest]);
        matrices = new Matrix3x2[rig.Bones.Count];
        colors = new Color[rig.Bones.Count];
    }

    /// <summary>
    /// Bones lie one after another with 11 floats each, in the order of the enum: Alpha of bone 2
    /// is at 2 * 11 + 6 = 28.
    /// </summary>
    public static int IndexOf(int bone, Channel channel) => bone * ChannelCount + (int)channel;

    public static float RestOf(Bone bone, Channel channel) => channel switch
    {
        Channel.X or Channel.Y or Channel.Turn => 0,
        Channel.Show => bone.IsHidden ? -1 : 0,
        _ => 1,
    };

    /// <summary>From the picture's space to the object's, for what hangs on the bone.</summary>
    public Matrix3x2 MatrixOf(int bone) => matrices[bone];

    public Color ColorOf(int bone) => colors[bone];

    public bool Shows(Attachment attachment) =>
        values[IndexOf(attachment.Bone, Channel.Show)] == attachment.Choice && colors[attachment.Bone].A > 0;

    public void Compute(List<Track> tracks)
    {
        rest.CopyTo(values, 0);
        foreach (var track in tracks)
        {
            // A channel without keys in an entry falls back to what the lower tracks gave, so what
            // an earlier entry of this track did to it fades out.
            values.CopyTo(below, 0);
            foreach (var entry in track.Playing)
            {
                below.CopyTo(incoming, 0);
                entry.Animation.Apply(entry.Playhead, incoming);
                Blend(entry.Weight);
            }
        }

        for (int bone = 0; bone < matrices.Length; bone++)
            Place(bone);
    }

    private void Blend(float weight)
    {
        for (int i = 0; i < values.Length; i++)
        {
            // A number between two choices would name a third or none, so Show switches at once,
            // however small the weight.
            bool isStepped = i % ChannelCount == (int)Channel.Show;
            values[i] = isStepped || weight >= 1 ? incoming[i] : float.Lerp(values[i], incoming[i], weight);
        }
    }

    private void Place(int index)
    {
        float Of(Channel channel) => values[IndexOf(index, channel)];

        var bone = rig.Bones[index];
        var move = new Vector2(Of(Channel.X), Of(Channel.Y)) / Sprite.PixelsPerUnit;
        // Applied from left to right: scaled and turned about the pivot, then moved, then carried
        // by the parent, whose matrix is ready because parents come first.
        matrices[index] = Matrix3x2.CreateTranslation(-bone.Pivot)
            * Matrix3x2.CreateScale(new Vector2(Of(Channel.ScaleX), Of(Channel.ScaleY)) * Of(Channel.Scale))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Of(Channel.Turn)))
            * Matrix3x2.CreateTranslation(bone.Pivot + move)
            * (bone.Parent < 0 ? rig.Placement : matrices[bone.Parent]);

        Color own = new(Of(Channel.Red), Of(Channel.Green), Of(Channel.Blue), Maths.Clamp01(Of(Channel.Alpha)));
        colors[index] = bone.Parent < 0 ? own : own * colors[bone.Parent];
    }
}
