using System.Text;

namespace Tarnhollow.Tests;

/// <summary>A run whose content is one picture, "stage", of three blank squares named a, b and c.</summary>
public abstract class StageRun : FreshRun
{
    protected StageRun()
    {
        static BakedSprite Square(string name) =>
            new(name, "blank.png", 1, 1, [-50, -50, 50, 50], [0, 0], [0, 0, 0, 0], []);

        BakedSheet sheet = new("", [Square("a"), Square("b"), Square("c")], []);
        WriteContent("stage.art/sheet.json", Encoding.UTF8.GetString(sheet.ToJson()));
        WriteContent("stage.art/blank.png", "");
    }
}
