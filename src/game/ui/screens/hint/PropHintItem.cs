/*
 * Shows the state that PropHintUI gives it: propId and isUnlock must be set before UpdateProperty,
 * which turns them into an icon, a hint id and whether the slot can be clicked. A click sends the
 * hint id up to HintWindow.
 */
namespace Tarnhollow.UI;

/// <summary>One slot of the hint window's grid: a prop to ask about, or an empty place.</summary>
public sealed class PropHintItem : BaseObject
{
    public Image texture = null!;
    public Image noTexture = null!;
    public Button btn = null!;
    public string hintId = "";
    public PropId propId;
    public bool isUnlock = true;

    public void UpdateProperty()
    {
        // An empty place keeps the icon and hint id it already had.
        if (propId != PropId.PROP_NONE)
        {
            texture.Sprite = ConfigManager.GetPropIcon((int)propId);
            texture.MakePixelPerfect();
            hintId = NumberText.Of((int)propId);
        }

        UpdateState();
    }

    public void UpdateState()
    {
        texture.Owner.SetActive(isUnlock);
        noTexture.Owner.SetActive(!isUnlock);
        btn.Interactable = isUnlock;
        Owner.Require<ArboNavigationItem>().Enabled = isUnlock;
    }

    public void ClickItem() => Owner.SendUp(nameof(HintWindow.ClickPropHint), hintId);
}
