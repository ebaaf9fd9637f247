using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Menus;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The menus' building blocks: pictures with a flat fallback, dialogs over a shade, round icon buttons with
/// a caption under them, pill buttons with a caption on them.
/// </summary>
public static class MenuKit
{
    public const string CardName = "Card";
    public const float IconSize = 150f;
    public const string SoundStateName = "SoundState";

    private static readonly Color ShadowColor = new(0.25f, 0.08f, 0.2f, 0.28f);

    /// <summary>The art's picture when it has one, else a flat shape of <paramref name="fallback"/>.</summary>
    public static SceneObject Picture(this SceneObject o, string path, Color fallback, float radius = 0, bool raycast = false)
    {
        var found = o.World.Resources.Load(path) != null;
        return o.WithImage(found ? path : null, found ? Color.White : fallback, raycast, cornerRadius: found ? 0 : radius);
    }

    /// <summary>A picture child, see <see cref="Picture(SceneObject, string, Color, float, bool)"/>.</summary>
    public static SceneObject PictureChild(this SceneObject parent, string name, string path, float width, float height, Color fallback,
        float radius = 0) =>
        parent.Child(name, width, height).Picture(path, fallback, radius);

    /// <summary>
    /// A hidden dialog: a shade over the whole parent that takes every press, a card of a panel size
    /// ("small" 640×440, "medium" 960×640, "large" 1280×820) that pops in with a soft pop, and a ribbon with the title.
    /// Returns the card; its parent is the dialog to show.
    /// </summary>
    public static SceneObject Dialog(this SceneObject parent, string name, string title, string size)
    {
        var (width, height) = size switch
        {
            "small" => (640f, 440f),
            "medium" => (960f, 640f),
            _ => (1280f, 820f),
        };
        var dialog = parent.Child(name).WithImage(null, Theme.Shade).Hidden();
        dialog.Add<Effects.PanelSound>();
        var card = dialog.Child(CardName, width, height);
        if (card.World.Resources.Load(MenuArt.Panel(size)) == null)
        {
            // The panel art has its own shadow; a flat card needs one drawn under it.
            card.Child("Shadow", width - 30, height - 30).At(12, -18).WithImage(null, ShadowColor, raycast: false, cornerRadius: 56);
        }

        card.Picture(MenuArt.Panel(size), Theme.Cream, 56, raycast: true);
        card.Add<PanelPopIn>();
        var ribbon = card.PictureChild("Title", MenuArt.Ribbon, 720, 140, Theme.Rose, 44).At(0, (height / 2) - 10);
        ribbon.Label("Caption", title, Theme.HeadingSize, 600, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 10);
        return card;
    }

    /// <summary>A round icon button ("ui/icon/…") with its caption under it.</summary>
    public static SceneObject IconButton(this SceneObject parent, string name, string icon, string caption, Action action,
        Color fallback, float size = IconSize)
    {
        var button = parent.Child(name, size, size).Picture(MenuArt.Icon(icon), fallback, size / 2, raycast: true).OnClick(action);
        if (caption.Length > 0)
        {
            button.Label("Label", caption, Theme.SmallSize, 260, 50, Theme.Ink, bold: true).At(0, -(size / 2) - 30);
        }

        return button;
    }

    /// <summary>A pill button ("ui/button/tint/size") with its caption on it.</summary>
    public static SceneObject PillButton(this SceneObject parent, string name, string tint, string size, string caption, Action action,
        Color fallback)
    {
        var (width, height) = size switch
        {
            "small" => (260f, 96f),
            "medium" => (380f, 120f),
            _ => (520f, 140f),
        };
        var button = parent.Child(name, width, height).Picture(MenuArt.Button(tint, size), fallback, height / 2, raycast: true).OnClick(action);
        button.Label("Caption", caption, size == "small" ? Theme.SmallSize : Theme.BodySize, width * 0.9f, height - 12, Color.White,
            bold: true, outline: Theme.CaptionOutline).At(0, 4);
        return button;
    }

    /// <summary>A body text of a dialog, wrapped by the renderer within its width.</summary>
    public static SceneObject Body(this SceneObject card, string text, float y, float width, float height) =>
        card.Label("Body", text, Theme.BodySize, width, height, Theme.Ink).At(0, y);

    /// <summary>
    /// A sound switch: the "sound" icon showing the run's setting, and under it the caption that spells out
    /// what the icon shows.
    /// </summary>
    public static SceneObject SoundButton(this SceneObject parent, string name, Action toggle)
    {
        var button = parent.Child(name, IconSize, IconSize).WithImage(null, Color.Clear).OnClick(toggle);
        var on = GameManager.Instance.SoundOn;
        var icon = button.PictureChild(SoundSetting.IconName, SoundSetting.IconPath(on), IconSize, IconSize, Theme.Rose, IconSize / 2);
        var label = button.Label(SoundStateName, on ? SoundCaption.On : SoundCaption.Off, Theme.SmallSize, 260, 50, Theme.Ink, bold: true)
            .At(0, -(IconSize / 2) - 30);
        button.Add<SoundCaption>(c =>
        {
            c.Icon = icon.Img();
            c.Label = label.Txt();
        });
        return button;
    }

    /// <summary>Lays the shown ones of <paramref name="buttons"/> out in a row centred on x = 0, a gap apart: a link left out leaves no hole.</summary>
    public static void Spread(float y, float gap, params SceneObject[] buttons)
    {
        var shown = buttons.Where(b => b.ActiveSelf).ToList();
        var x = -(shown.Count - 1) * gap / 2;
        foreach (var button in shown)
        {
            button.At(x, y);
            x += gap;
            // A caption under the button keeps to its share of the row: a longer wording takes a second line,
            // with the height for it, rather than running into the next button's.
            if (button.FindChild("Label") is { } label && label.Size.X > gap - 12)
            {
                label.Size = new Vector2(gap - 12, 64);
            }
        }
    }

    /// <summary>The three click sounds a menu picks from, on one holder object.</summary>
    public static AudioSource[] ClickSounds(this SceneObject root)
    {
        var holder = root.Child("ClickSounds", 1, 1);
        return [.. Enumerable.Range(1, 3).Select(n => holder.Add<AudioSource>(a => a.Clip = root.World.Audio.Clip($"click/{n}")))];
    }
}
