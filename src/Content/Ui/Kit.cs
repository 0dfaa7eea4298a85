using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>The smallest pieces every screen is made of: canvases, plain elements, boxes, texts and icons.</summary>
public static class Kit
{
    /// <summary>Text that lies on cream reads in ink.</summary>
    public static readonly Color Ink = Palette.Ink;

    /// <summary>A screen canvas at the top of its own object, drawn above those of lower order.</summary>
    public static Canvas Screen(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Attach(new UiRect { Pivot = Vector2.Zero });
        return root.Attach(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>A new element below <paramref name="parent"/>, centred in it at a size in canvas units.</summary>
    public static UiRect Node(SceneObject parent, string name, Vector2? size = null)
    {
        var node = parent.Add(new SceneObject(name));
        return node.Attach(new UiRect { SizeDelta = size ?? new Vector2(100) });
    }

    /// <summary>A rounded box of colour.</summary>
    public static Image Box(SceneObject parent, string name, Color color, Vector2 size, float radius = 0)
    {
        var rect = Node(parent, name, size);
        return rect.Owner.Attach(new Image { Color = color, CornerRadius = radius });
    }

    /// <summary>A box that fills its parent.</summary>
    public static Image Fill(SceneObject parent, string name, Color color, float radius = 0, float margin = 0)
    {
        var image = Box(parent, name, color, Vector2.Zero, radius);
        image.Owner.Get<UiRect>().Stretch(margin);
        return image;
    }

    /// <summary>A soft shadow under an element of this size, offset down a little.</summary>
    public static Image Shadow(SceneObject parent, Vector2 size, float radius, float drop = 18, float softness = 36)
    {
        var shadow = Box(parent, "Shadow", Palette.Ink.WithAlpha(0.35f), size + new Vector2(softness / 2), radius + (softness / 2));
        shadow.Softness = softness;
        shadow.RaycastTarget = false;
        shadow.Owner.Get<UiRect>().AnchoredPosition = new Vector2(0, -drop);
        return shadow;
    }

    /// <summary>A text in a box of its own size.</summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 size, float fontSize = 56, Color? color = null)
    {
        var rect = Node(parent, name, size);
        return rect.Owner.Attach(new Label { Text = text, FontSize = fontSize, Color = color ?? Ink });
    }

    /// <summary>Heavy white type with a dark outline, for text that lies over the world or over a strong colour.</summary>
    public static Label OutlinedText(SceneObject parent, string name, string text, Vector2 size, float fontSize = 64, Color? outline = null)
    {
        var label = Text(parent, name, text, size, fontSize, Color.White);
        label.Weight = FontWeight.Heavy;
        label.OutlineColor = outline ?? Palette.Ink;
        label.OutlineWidth = MathF.Max(4, fontSize * 0.09f);
        return label;
    }

    /// <summary>A packaged drawing, "Icons/<paramref name="icon"/>.svg".</summary>
    public static Image Icon(SceneObject parent, string icon, Vector2 size)
    {
        var image = Box(parent, icon, Color.White, size);
        image.Picture = new IconPicture(icon);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Places an element at a point of its parent, as a share of its size, with its pivot there too.</summary>
    public static T At<T>(this T component, Vector2 anchor, Vector2 offset = default) where T : Component
    {
        var rect = component.Owner.Get<UiRect>();
        rect.Place(anchor, rect.SizeDelta, offset);
        return component;
    }
}
