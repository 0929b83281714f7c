/*
 * Checks the bar of key hints in the booted game: its icons, its captions and when it is hidden.
 * TakeUp makes a device the one in use by pressing something on it, after plugging in a pad if a
 * style is given. The tests then read the bar through Bar and Rows, which look it up anew at each
 * access and so see rows rebuilt in between.
 */
namespace Tarnhollow.Tests;

public sealed class KeyTipTests : BootedGame
{
    private static KeyTipUI Bar => Find("key-hints").Require<KeyTipUI>();
    private static KeyTipItem[] Rows => Bar.tipParent.GetAllBelow<KeyTipItem>();

    [Theory]
    [InlineData(null, KeyIconType.Keyboard_J)]
    [InlineData(PadStyle.Xbox, KeyIconType.Xbox_A)]
    [InlineData(PadStyle.PlayStation, KeyIconType.PS_Cross)]
    [InlineData(PadStyle.Switch, KeyIconType.Switch_B)]
    public void EveryButtonHasAnIconOfTheDeviceInUse(PadStyle? style, KeyIconType confirm)
    {
        TakeUp(style);
        Assert.Equal(KeyTipUI.GetKeyIconData(confirm)!.icon, Rows[1].iconRender.Sprite);
        // The loop walks the enum by number from confirm to speedUp, so a button added between the
        // two needs tip data as well.
        for (var type = ButtonType.confirm; type <= ButtonType.speedUp; type++)
            Assert.NotNull(KeyTipUI.GetTipData(type));
        Assert.Null(KeyTipUI.GetTipData(ButtonType.anykey));
    }

    [Fact]
    public void TheBarIsHiddenWithoutAKnownDevice()
    {
        Assert.False(Bar.child.IsActive);
        TakeUp(PadStyle.Xbox);
        Assert.True(Bar.child.IsActive);
        Host.UnplugPad();
        TakeUp(PadStyle.Unknown);
        Assert.False(Bar.child.IsActive);
    }

    [Fact]
    public void TheRightButtonIsStillTheMouse()
    {
        GoToLevel("1");
        UserData.AddProp(PropId.noodles_C1);
        Host.Click(Screen.Size / 2 + new Vector2(0, 300));
        Host.Click(Screen.Size / 2, Key.MouseRight);
        Assert.True(Host.WaitUntil(() => Arbo.IsBagShowed, 2), "The right button did not open the bag.");
        // Mouse buttons are Key values too, so a right click could pass for keyboard use; it must
        // leave the mouse scheme on and the bar hidden.
        Assert.Equal((ControlScheme.Mouse, false), (UiCamera.Scheme, Pads.Active.IsKeyboard));
        Assert.False(Bar.child.IsActive);
    }

    [Fact]
    public void HintsFollowTheWindowAndTheLanguageAndNeverOverlap()
    {
        TakeUp(PadStyle.Xbox);
        Assert.Equal(["Select", "Confirm", "Quit"], Rows.Select(row => row.uilabel.Text));

        AlertWindow.Show("Sure?", null);
        ConfigManager.ChangeLanguage(LanguageId.German);
        Host.Step(2);
        // The third caption changes in meaning as well as language, from quitting to closing,
        // because the alert window now decides the hints.
        Assert.Equal(["Auswählen", "Bestätigen", "Schließen"], Rows.Select(row => row.uilabel.Text));
        // Pairs each row with its right-hand neighbour; touching edges would fail too, as the
        // comparison is strict.
        Assert.All(Rows.Zip(Rows.Skip(1)),
            pair => Assert.True(pair.First.backing.Bounds.Max.X < pair.Second.backing.Bounds.Min.X));
    }

    private void TakeUp(PadStyle? style)
    {
        if (style is { } family)
            Host.PlugPad(family);
        Host.Press(style is null ? Key.LeftShift : PadControl.LeftTrigger);
    }
}
