/*
 * Tests how YAML scenes and templates become objects: parameters, references, callbacks, repeated
 * children, copies and the messages for faulty content. The constructor writes the bell template
 * before each test, and tests then either spawn YAML text directly or write a scene file and build
 * it by name. Fitting, Hinge and Pin are the targets the loader fills, and their field
 * declarations decide which values may be left out. Callbacks are checked by running them and
 * reading the numbers that Ring has added up.
 */
namespace Tarnhollow.Tests;

public sealed class LoaderTests : FreshRun
{
    /// <summary>
    /// The clapper named in handles is the template's own child, while $rings and $then bring in
    /// whatever the user of the template passes.
    /// </summary>
    private const string BellTemplate = """
        params: { rings: required, volume: 2, then: ~ }
        Fitting: { number: $volume, other: $rings, handles: [clapper.Ring(1), $then] }
        children:
          - { name: clapper, Fitting: {} }
        """;

    public LoaderTests() => WriteContent("templates/bell.yaml", BellTemplate);

    [Theory]
    [InlineData("Fiting: {}", "unknown class 'Fiting'; did you mean 'Fitting'?")]
    [InlineData("Fitting: { numbr: 1 }", "unknown Fitting field 'numbr'")]
    [InlineData("Fitting: { number: many }", "'many' is not a whole number")]
    [InlineData("Fitting: { day: Someday }", "unknown DayOfWeek 'Someday'")]
    [InlineData("Fitting: { other: nobody }", "unknown object 'nobody'")]
    [InlineData("Fitting: { handles: [Fitting.Sing] }", "unknown method 'Sing'")]
    [InlineData("Fitting: { number: $count }", "unknown parameter 'count'")]
    [InlineData("sprite: missing#part", "'missing")]
    [InlineData("layer: Attic", "unknown layer 'Attic'")]
    [InlineData("colour: red", "unknown key 'colour'")]
    [InlineData("use: gong", "unknown template 'gong'")]
    [InlineData("use: bell", "needs the parameter 'rings'")]
    [InlineData("Hinge: {}", "Hinge field 'door' is not given")]
    [InlineData("Hinge: { door: ~ }", "Hinge field 'door' is not given")]
    [InlineData("Hinge: { door: first, stops: [first, ~] }", "Hinge field 'stops' is not given")]
    [InlineData("Hinge: { door: first, pin: {} }", "Pin field 'to' is not given")]
    public void AFaultNamesItsFileLineAndWord(string line, string problem)
    {
        // The tested text always lands on the third line, after a sibling called first that the
        // Hinge cases can refer to.
        WriteContent("yard/Yard.scene.yaml", $"children:\n  - name: first\n  - {{ {line} }}\n");
        string message = Assert.Throws<ContentException>(() => Scenes.Build("Yard")).Message;
        Assert.StartsWith("yard/Yard.scene.yaml:3", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void AnArgumentMeansWhatItMeantWhereItWasGiven()
    {
        // Names in an argument are looked up beside the object that passes it, so far and left are
        // siblings here and not parts of the bell. The name far also works before its object is
        // declared.
        var root = Spawn("""
            children:
              - { name: left, use: bell, rings: far, then: [far.Ring(10), far.Ring(100)] }
              - { name: right, use: bell, rings: left, volume: 5, edit: { clapper: { Fitting: { number: 7 } } } }
              - { name: far, Fitting: {} }
            """);
        Fitting At(string path) => root.Find(path)!.Require<Fitting>();

        Assert.Same(At("far"), At("left").other);
        Assert.Same(At("left"), At("right").other);
        // Left takes the default volume of 2, while right passes 5.
        Assert.Equal((2, 5), (At("left").number, At("right").number));

        // The list given as then joins the template's own call: left's clapper gets 1 and far gets
        // 10 + 100 = 110. Right's clapper keeps the 7 from its edit, as its handles are not run.
        At("left").handles.Run();
        Assert.Equal((1, 7, 110), (At("left/clapper").number, At("right/clapper").number, At("far").number));
    }

    [Fact]
    public void AProductOfParametersKeepsBothOfThem()
    {
        WriteContent("templates/post.yaml", "params: { facing: 1, size: 1 }\nscale: [\"$facing*$size\", $size]\n");
        var root = Spawn("""
            children:
              - { name: turned, use: post, facing: -1, size: .5 }
              - { name: plain, use: post }
            """);

        // Facing -1 times size .5 gives -0.5 across, while the height takes the size alone.
        Assert.Equal(new Vector2(-0.5f, 0.5f), root.Find("turned")!.LocalScale);
        Assert.Equal(Vector2.One, root.Find("plain")!.LocalScale);
        WriteContent("yard/Yard.scene.yaml", "children:\n  - { use: post, size: big }\n");
        // The message shows both values after substitution, with facing at its default of 1.
        Assert.Contains("'1*big' is not a number", Assert.Throws<ContentException>(() => Scenes.Build("Yard")).Message);
    }

    [Fact]
    public void EachRepeatsAChildAndIfLeavesOneOut()
    {
        var root = Spawn("""
            children:
              - each: [{ id: a, worth: 3 }, { id: b, skip: true }, { id: c }]
                unless: $skip
                name: key-$id
                step: [2, 0]
                Fitting: { number: $worth }
            """);

        // The skipped b takes up no step, so c stands at 2 and not 4. It has no worth, which
        // leaves its number at 0.
        Assert.Equal(
            [("key-a", 0f, 3), ("key-c", 2f, 0)],
            root.Children.Select(key => (key.Name, key.LocalPosition.X, key.Require<Fitting>().number)));
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndStillToWhatIsOutside()
    {
        var root = Spawn("{ children: [{ name: bell, use: bell, rings: far }, { name: far, Fitting: {} }] }");
        var copy = root.Find("bell")!.Copy(root);

        // The copy's call must reach the copied clapper; the original's count would rise instead
        // if the reference still pointed there.
        copy.Require<Fitting>().handles.Run();

        Assert.Equal(1, copy.Find("clapper")!.Require<Fitting>().number);
        Assert.Equal(0, root.Find("bell/clapper")!.Require<Fitting>().number);
        Assert.Same(root.Find("far"), copy.Require<Fitting>().other!.Owner);
    }

    [Fact]
    public void AReferenceThatIsNullableOrHasADefaultMayBeLeftOut()
    {
        var hinge = Spawn("children: [{ name: first }, { Hinge: { door: first } }]").Children[1].Require<Hinge>();

        Assert.Equal("first", hinge.door.Name);
        // What is left out keeps its initial value, so stops is an empty array and not null.
        Assert.Equal((null, 0, null), (hinge.latch, hinge.stops.Length, hinge.pin));
    }

    [Fact]
    public void AFaultySceneIsLoggedAndTheOldOneRunsOn()
    {
        WriteContent("Good.scene.yaml", "Fitting: {}");
        // The unclosed bracket makes this file invalid YAML.
        WriteContent("Bad.scene.yaml", "children: [");
        Scenes.Load("Good");
        Host.Step();

        Scenes.Load("Bad");
        Host.Step();

        AssertLogged("Bad.scene.yaml");
        Assert.Equal("Good", Scenes.Current);
    }

    public sealed class Fitting : Component
    {
        public int number;
        public DayOfWeek day = DayOfWeek.Monday;
        public Fitting? other = null;
        public CallbackList handles = new();

        /// <summary>
        /// Adds instead of setting, so that a total shows how often and with what arguments it was
        /// called.
        /// </summary>
        public void Ring(int times) => number += times;
    }

    public sealed class Hinge : Component
    {
        /// <summary>
        /// Not nullable and initially null, so the content has to give it.
        /// </summary>
        public SceneObject door = null!;
        public SceneObject? latch;
        public SceneObject[] stops = [];
        public Pin? pin;
    }

    /// <summary>
    /// A plain class and not a component, which shows that required fields are also checked inside
    /// nested values.
    /// </summary>
    public sealed class Pin
    {
        public SceneObject to = null!;
    }
}
