/*
 * Builds three of the menu's pages: how to play, credits and the online services. Each method
 * starts from Screen, which gives a full-size panel with its group at zero, adds the page's
 * component to it, creates the children and stores in the component the ones it works with. Fixed
 * texts get their key here, while labels made by Sized start without text. Sized and ToggleItem
 * serve the services page, whose nested columns take their heights from the LayoutElements those
 * two add.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Menus.Modals;

namespace Vantor.Orvo.Scenes.Interface;

public static partial class MenuBuilder
{
    /// <summary>
    /// Nine lines of at least 58 take 522 of the page's 640, which leaves 118 for wrapped text or
    /// two more lines.
    /// </summary>
    const float kPageText = 34f;
    const float kPageLine = 58f;
    const float kBarWidth = 520f;
    const float kPageWidth = 1000f;
    const float kPageHeight = 640f;

    /// <summary>How the game is played, line by line in the words of the input in use.</summary>
    static readonly string[] kHowToPlayLines =
    [
        "howto.goal", "howto.look", "hint.roll", "hint.turn", "hint.tip", "hint.switch", "hint.undo", "hint.reset", "howto.back",
    ];

    /// <summary>
    /// From the top, the title covers 285 to 375, the bar lies at 270 and the page covers -380 to
    /// 260, so a taller page would run into the bar unless it is moved down too.
    /// </summary>
    static HowToPlayScreen HowToPlay(Transform parent)
    {
        var o = Screen("HowToPlay", parent);
        var screen = o.Add<HowToPlayScreen>();
        Line(o.Transform, "Title", "howto.title", kTitleText, 330f, 90f);
        var bar = Ui.Panel("Bar", o.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kBarWidth, 4f), new Vector2(0f, 270f)));
        Ui.Fill(bar, Theme.kTextDim);
        screen.Bar = bar.Get<RectTransform>();
        // As wide as an upright screen allows; a line too long for it wraps and pushes the lines below down.
        var page = Ui.Panel("Page", o.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kPageWidth, kPageHeight), new Vector2(0f, -60f)));
        screen.HowToPlayGroup = Ui.Group(page);
        var column = page.Add<VerticalLayoutGroup>();
        column.ChildAlignment = LayoutAnchor.MiddleCenter;
        column.ChildForceExpandHeight = false;
        foreach (var key in kHowToPlayLines)
        {
            var line = new SceneObject(key, page.Transform);
            line.Add<RectTransform>();
            // A minimum and not a fixed height: a short line still takes 58, while a wrapped one
            // can grow. The layout group added below passes the label's height up to the line,
            // which the page's column then stacks.
            line.Add<LayoutElement>().MinHeight = kPageLine;
            var fit = line.Add<VerticalLayoutGroup>();
            fit.ChildAlignment = LayoutAnchor.MiddleCenter;
            fit.ChildForceExpandHeight = false;
            var label = Ui.Text(line.Transform, string.Empty, kPageText);
            // The localizer gets the key, and the label an empty one, because the wording depends
            // on the input in use.
            label.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = key;
        }

        return screen;
    }

    /// <summary>
    /// The page itself is only a title in the middle. The component gets two scenes by path: the
    /// credits and the level select.
    /// </summary>
    static CreditsScreen Credits(Transform parent)
    {
        var o = Screen("Credits", parent);
        var screen = o.Add<CreditsScreen>();
        Line(o.Transform, "Title", "menu.credits", kTitleText, 0f, 90f);
        screen.CreditsScene = new Util.SceneField(Scenes.Credits.CreditsScene.kPath);
        screen.LevelSelectScene = new Util.SceneField(GameController.LevelSelectLevelPath);
        return screen;
    }

    static IntegrationScreen Services(Transform parent)
    {
        var o = Screen("Services", parent);
        var screen = o.Add<IntegrationScreen>();
        // The contents are 150 for the titles, a gap of 40 and 210 for the items, 400 in all,
        // within the 600 given here.
        var contents = Ui.Panel("Contents", o.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1200f, 600f)));
        var column = contents.Add<VerticalLayoutGroup>();
        column.ChildAlignment = LayoutAnchor.MiddleCenter;
        column.Spacing = 40f;
        screen.ContentsRoot = contents.Get<RectTransform>();
        var titles = Ui.Panel("Titles", contents.Transform, r => r.SizeDelta = new Vector2(1200f, 150f));
        var titleColumn = titles.Add<VerticalLayoutGroup>();
        titleColumn.ChildAlignment = LayoutAnchor.MiddleCenter;
        screen.TitleLayoutGroup = titleColumn;
        // At 90 and 44 high, the two labels fill 134 of the 150 set for the titles.
        screen.TitleText = Sized(titles.Transform, "Service", kTitleText, 90f);
        var shifter = screen.TitleText.SceneObject.Add<TextColorShifter>();
        shifter.Texts = [screen.TitleText];
        screen.UserNameText = Sized(titles.Transform, "Player", kCaptionText, 44f);
        // The height counts the three items added below; a fourth needs the factor raised with it.
        var items = Ui.Panel("Items", contents.Transform, r => r.SizeDelta = new Vector2(1200f, 3 * kItemHeight));
        var itemColumn = items.Add<VerticalLayoutGroup>();
        itemColumn.ChildAlignment = LayoutAnchor.MiddleCenter;
        screen.ItemsRoot = items.Transform;
        screen.AchievementsItem = ToggleItem(items.Transform, "Achievements", "services.achievements");
        screen.SavesItem = ToggleItem(items.Transform, "Saves", "services.saves");
        screen.SignInItem = ToggleItem(items.Transform, "SignIn", "services.signin");
        return screen;
    }

    /// <summary>
    /// The height is given twice: as the object's size and as the preferred height that the
    /// surrounding layout group reads.
    /// </summary>
    static Label Sized(Transform parent, string name, float size, float height)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().SizeDelta = new Vector2(1200f, height);
        o.Add<LayoutElement>().PreferredHeight = height;
        var label = o.Add<Label>();
        label.FontSize = size;
        label.Color = Theme.kText;
        return label;
    }

    /// <summary>
    /// Makes a row of 600 by kItemHeight that can be pointed at. The image is clear, so it draws
    /// nothing, but it spans the row and lets the pointer be caught beside the word too. The
    /// shifter holds the label so that the word can change colour.
    /// </summary>
    static ToggleItem ToggleItem(Transform parent, string name, string key)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().SizeDelta = new Vector2(600f, kItemHeight);
        o.Add<LayoutElement>().PreferredHeight = kItemHeight;
        o.Add<Image>().Color = Color.Clear;
        var label = Ui.Text(o.Transform, key, Theme.kButtonText);
        var shifter = o.Add<TextColorShifter>();
        shifter.Texts = [label];
        o.Add<PointerDataSender>();
        return o.Add<ToggleItem>();
    }
}
