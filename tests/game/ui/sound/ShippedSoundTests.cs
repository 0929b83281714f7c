/*
 * Loads the shipped sound table and checks that each id except None leads to a clip of some
 * length, shared with no other id.
 */
namespace Tarnhollow.Tests;

public sealed class ShippedSoundTests() : FreshRun(shippedContent: true)
{
    [Fact]
    public void EveryAudioIdHasAClipOfItsOwn()
    {
        var rows = Resources.Load<AudioRows>("sound/rows")!;
        var ids = Enum.GetValues<AudioId>().Where(id => id != AudioId.None).ToList();

        Assert.All(ids, id => Assert.True(Resources.Load<Sound>(Sound.Folder + rows[id]?.audioPath)?.Length > 0));
        Assert.Distinct(ids.Select(id => rows[id]!.audioPath));
    }
}
