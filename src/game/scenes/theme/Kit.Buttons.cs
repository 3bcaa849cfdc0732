namespace Selvanto.Scenes;

// Buttons.
internal static partial class Kit
{
    /// <summary>A button that looks like the sprite.</summary>
    public static Button PictureButton(this LayoutRect parent, string name, Sprite sprite, float? width = null)
    {
        var picture = parent.Picture(name, sprite, width);
        picture.TakesTaps = true;
        return picture.Object.Add(new Button());
    }

    /// <summary>A glossy button, named after its caption, with an icon before the caption if one is given.</summary>
    public static Button TextButton(
        this LayoutRect parent,
        string caption,
        Colour colour,
        float width = Theme.BUTTON_WIDTH,
        float height = Theme.BUTTON_HEIGHT,
        Sprite? icon = null)
    {
        var radius = Theme.BUTTON_RADIUS * height / Theme.BUTTON_HEIGHT;
        var button = parent.PictureButton(caption, Skin.Button(colour, width, height, radius));
        var (lip, padding, iconSize) = (height * Theme.BUTTON_LIP, height * 0.2f, icon is null ? 0 : height * 0.6f);
        if (icon is not null)
        {
            button.Rect.Picture("Icon", icon, iconSize).At(Anchor.Left, padding + iconSize / 2, lip / 2);
        }

        var style = Theme.Heading with { Size = height * 0.42f, Outline = colour.Shade(0.62f) };
        button.Rect.Label(caption, style).Rect.Stretch(padding + iconSize * 1.05f, lip * 1.4f, padding);
        return button;
    }

    public static Button RoundButton(
        this LayoutRect parent, string name, Sprite icon, Colour colour, float size = Theme.ROUND_BUTTON_SIZE)
    {
        var button = parent.PictureButton(name, Skin.Button(colour, size, size, size / 2));
        button.Rect.Picture("Icon", icon, size * 0.6f).At(0, size * Theme.BUTTON_LIP / 2);
        return button;
    }

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static Button CloseButton(this LayoutRect panel) =>
        panel.RoundButton("Close", Icons.Close, Theme.Red).At(Anchor.TopRight, -Theme.MARGIN / 2, -Theme.MARGIN / 2);

    /// <summary>Makes a button that is already in its place pulse. Returns the holder that pulses round it.</summary>
    public static LayoutRect Pulsing(this Button button)
    {
        // A holder, because the button's own scale dips while it is pressed.
        var (rect, place) = (button.Rect, button.Rect.AnchoredPosition);
        var holder = rect.Parent!.Object.Rect.Group("Pulse", 0, 0).At(rect.AnchorMin, place.X, place.Y);
        rect.At(Anchor.Centre, 0, 0).SetParent(holder);
        holder.Object.Add(new UIButtonScaleAnimate { m_scaleTarget = new Vector2(1.05f), m_duration = 0.55f });
        return holder;
    }

    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }
}
