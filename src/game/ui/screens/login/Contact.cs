/*
 * Shows the contact label only if the app's identifier is one of two store builds, checked anew at
 * each activation.
 */
namespace Tarnhollow.UI;

/// <summary>The publisher's contact line, which two stores require.</summary>
public sealed class Contact : BaseObject
{
    public Label contactLabel = null!;

    public static bool IsContactShow =>
        App.Identifier is "com.corvidgames.kelp.nearme.gamecenter" or "com.corvidgames.kelp.vivo";

    protected override void OnActivate()
    {
        base.OnActivate();
        contactLabel.Owner.SetActive(IsContactShow);
    }
}
