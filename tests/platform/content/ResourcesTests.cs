/*
 * Tests that releasing unused assets spares those that a component refers to through a public
 * field, a private field or a private list.
 */
namespace Tarnhollow.Tests;

public sealed class ResourcesTests : FreshRun
{
    [Fact]
    public void AReleaseKeepsWhatAnyObjectHoldsAndDropsTheRest()
    {
        var shown = Resources.Load<Parcel>("shown")!;
        var kept = Resources.Load<Parcel>("kept")!;
        var listed = Resources.Load<Parcel>("listed")!;
        var forgotten = Resources.Load<Parcel>("forgotten")!;
        var keeper = Spawn("{ name: keeper }").Add<Keeper>();
        keeper.shown = shown;
        keeper.Hold(kept, [listed]);

        Resources.ReleaseUnused();

        // The local variable forgotten still refers to its parcel, yet that does not count as
        // holding it. Counts also reveal a double release, which would show as 2.
        Assert.Equal((0, 0, 0, 1), (shown.Releases, kept.Releases, listed.Releases, forgotten.Releases));
    }

    public sealed class Parcel : Asset, ILoadable<Parcel>
    {
        public int Releases { get; private set; }

        /// <summary>
        /// Ignores the path, so the test needs no content files.
        /// </summary>
        static Parcel ILoadable<Parcel>.Load(string path) => new();

        protected internal override void Release() => Releases++;
    }

    // Like a button's look when it is not hovered: out of sight for now, but wanted back.
    public sealed class Keeper : Component
    {
        public Parcel? shown;
        private Parcel? kept;
        private List<Parcel> listed = [];

        public void Hold(Parcel one, List<Parcel> more) => (kept, listed) = (one, more);
    }
}
