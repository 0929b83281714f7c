/*
 * Checks two picture effects against the shipped art: a shadow that copies its image, and touch
 * marks that clean up after themselves.
 */
namespace Tarnhollow.Tests;

public sealed class PictureEffectTests() : FreshRun(shippedContent: true)
{
    private const string Interface = "layer: UI\nUiRoot: {}\nCamera: { layers: UI, depth: 10 }\nUiCamera: {}";

    [Fact]
    public void AShadowFollowsItsImagesPicture()
    {
        var image = Spawn("{ Image: { sprite: ui/kit#round }, TextureShadow: {} }").Require<Image>();
        // The picture and size change after spawning, so the shadow can only match if UpdateShadow
        // reads the image again.
        image.Sprite = Resources.Load<ArtSheet>("ui/kit")!.Sprites["stamp"];
        image.MakePixelPerfect();
        image.Owner.Require<TextureShadow>().UpdateShadow();
        var shadow = Assert.Single(image.Owner.Children).Require<Image>();
        Assert.Equal((image.Sprite, image.Size), (shadow.Sprite, shadow.Size));
        Assert.NotNull(shadow.Material!.Shader);
    }

    [Fact]
    public void EachFingerLeavesAMarkThatRemovesItself()
    {
        Spawn("{ tag: MainCamera, Camera: { layers: Default }, Gestures: {} }");
        // The tween's end calls the mark's PlayFinish, which is how a mark comes to remove itself.
        var marks = Spawn("""
            TouchEffect:
              instance:
                name: mark
                TouchEffectObject: {}
                TweenScale: { to: 2, enabled: false }
                TweenPlayer: { finished: mark.PlayFinish }
            """, Spawn(Interface));
        Host.TouchDown(new(100, 100));
        Host.TouchDown(new(500, 100), finger: 1);
        // Two marks at different positions show that the second finger did not reuse the first
        // one's mark.
        Assert.Equal(2, marks.Children.DistinctBy(mark => mark.Position).Count());
        Host.Wait(1.5f);
        Assert.Empty(marks.Children);
    }
}
