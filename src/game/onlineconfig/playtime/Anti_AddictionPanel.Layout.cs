/*
 * Builds the window of the play-time check and the three views that share its body: a request to
 * identify, the form, and the notice that it is time to rest. Build has to run before Show, whose
 * ShowView makes one view's box active and uses the title and first control recorded here. The
 * buttons lead to the click methods in the other half of the class. The form takes its number from
 * the keyboard or from an on-screen keypad.
 */
namespace Quellmarsh.Game;

public sealed partial class Anti_AddictionPanel
{
    private const int LongestId = 18;
    private const float FormWidth = 660;

    private Window window = null!;
    private View cantPlayGamePanel = null!;
    private View needIdentifyPanel = null!;
    private View identifyInfoPanel = null!;
    private InputField ipt_Name = null!;
    private InputField ipt_Id = null!;

    /// <summary>
    /// A record compares by value, but each view has a box of its own, so a view equals only
    /// itself. ShowView relies on that.
    /// </summary>
    private sealed record View(SceneObject Box, string Title, Control FirstControl);

    protected internal override void Build()
    {
        window = AddModalWindow("实名认证", 1220, 660, CanvasOrder.PlayTimeCheck);
        // Keeps Escape and the gamepad's east button from closing the window; hiding its close
        // button takes away the other way out.
        canClose = false;
        window.Close.Object.SetActive(false);
        needIdentifyPanel = AddExplanation("实名认证", "ui/online/identity", "实名认证说明", "前往认证", Tone.Green, OnClickIdentify);
        cantPlayGamePanel = AddExplanation("休息时间", "ui/online/bedtime", "未成年人限时说明", "退出游戏", Tone.Red, OnClickQuitGame);
        identifyInfoPanel = AddForm();
    }

    private View AddExplanation(
        string titleKey, string picture, string messageKey, string buttonKey, Tone tone, VoidNullFunction clicked)
    {
        var box = window.Body.AddBox("message");
        box.AddGlow(Palette.Gold with { A = 0.22f }).At(Anchor.Left, -30, 60, 440, 440);
        box.AddIcon(picture, 0).At(Anchor.Left, 50, 60, 280, 280);
        // The text starts at 390, clear of the picture that ends at 50 + 280 = 330, and stops 140
        // above the bottom, where the button row takes 18 + 92 = 110.
        box.AddText(messageKey, Lettering.Message.Left with { Size = 36 }).Stretch(390, 140, 40, 20);
        var button = box.AddRow().Along(Anchor.Bottom, 92, inset: 18).AddButton(buttonKey, tone, clicked);
        return new View(box.Object, MutilangManager.GetMuti(titleKey), button.button);
    }

    private View AddForm()
    {
        var box = window.Body.AddBox("form");
        var form = box.AddColumn(spacing: 8).At(Anchor.TopLeft, 20, 0, FormWidth, 400);
        ipt_Name = AddField(form, "姓名", "请输入姓名");
        ipt_Id = AddField(form, "身份证号", "请输入身份证号");
        ipt_Id.MaxLength = LongestId;
        form.AddText("身份证号保存说明", Lettering.Caption.Left).Sized(0, 76);
        box.AddButton("提交", Tone.Green, OnClickSubmit).At(Anchor.BottomLeft, 170, 18, 360, 92);

        ipt_Name.Submitted += _ => ipt_Id.Select();
        ipt_Id.Submitted += _ => OnClickSubmit();
        AddKeypad(box);
        // The title is read while the window still has the one from Build; after a ShowView it
        // could be another view's.
        return new View(box.Object, window.Title.Text, ipt_Name);
    }

    private static InputField AddField(Column form, string labelKey, string placeholderKey)
    {
        form.AddText(labelKey, Lettering.Tag.Left).Sized(0, 48);
        return form.AddInputField(placeholderKey);
    }

    // For a gamepad, which cannot type.
    private void AddKeypad(Widget parent)
    {
        // Three columns and four rows fill the size exactly: 3 × 118 + 2 × 8 = 370 and 4 × 118 + 3
        // × 8 = 496.
        var keys = parent.Child("keypad").Add(new Grid { CellSize = new Vector2(118), Spacing = new Vector2(8), Columns = 3 })
            .At(Anchor.Right, -20, 6, 370, 496);
        // The order sets the layout: X and 0 open the fourth row, and the erase key, added last,
        // completes it. Each key checks the length itself and adds nothing to a full number.
        foreach (char character in "123456789X0")
            keys.AddCardButton(() => ipt_Id.Text += ipt_Id.Text.Length < LongestId ? $"{character}" : "")
                .Face.AddLabel(Lettering.Heading, $"{character}").Stretch(0, 8, 0, 0);
        // Math.Max keeps the range valid when the field is already empty.
        keys.AddCardButton(() => ipt_Id.Text = ipt_Id.Text[..Math.Max(0, ipt_Id.Text.Length - 1)])
            .Face.AddIcon("ui/online/erase", 0).At(Anchor.Center, 0, 4, 64, 64);
    }
}
