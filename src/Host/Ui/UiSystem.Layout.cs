namespace SunnyPlatter.Host.Ui;

public sealed partial class UiSystem
{
    // A world canvas this far off the screen, as a share of it, is still laid out so that it can slide in.
    private const float OffScreenMargin = 0.2f;

    private readonly List<UiQuad> quads = [];
    private readonly List<HitTarget> targets = [];

    /// <summary>Lays out every canvas; with a list, also lists what to draw.</summary>
    private void Layout(List<UiQuad>? draw)
    {
        Sort();
        targets.Clear();
        var scale = Scale;

        // A canvas may come or go while the others are laid out; the walk goes over the ones there when it began.
        var count = canvases.Count;
        var walking = System.Buffers.ArrayPool<Canvas>.Shared.Rent(count);
        canvases.CopyTo(walking);
        try
        {
            for (var i = 0; i < count; i++)
                Place(walking[i], scale);
            KeepApart(walking, count);
            for (var i = 0; i < count; i++)
                LayOut(walking[i], draw);
        }
        finally
        {
            System.Buffers.ArrayPool<Canvas>.Shared.Return(walking, clearArray: true);
        }
    }

    // Every root is placed before any is laid out, so that world labels can make room for one another first.
    private void Place(Canvas canvas, float scale)
    {
        if (!canvas.IsRunning)
            return;
        canvas.Scale = canvas.Mode == CanvasMode.World && engine.MainCamera is { IsRunning: true } camera ? WorldScale(camera) : scale * Growth(canvas);
        var root = canvas.Rect;
        root.Canvas = canvas;
        canvas.IsPlaced = PlaceRoot(canvas, root);
    }

    private void LayOut(Canvas canvas, List<UiQuad>? draw)
    {
        if (!canvas.IsRunning || !canvas.IsPlaced)
            return;

        var root = canvas.Rect;
        var parentInverse = root.Owner.Parent is { } parent && Matrix4x4.Invert(parent.WorldMatrix, out var inverse)
            ? inverse
            : Matrix4x4.Identity;
        var state = new Branch(1, Interactable: true, BlocksPointer: true, IsGrey: false, PixelClip.None, canvas.Mode == CanvasMode.Screen);
        Visit(new Walk(canvas, parentInverse, canvas.Scale, draw), root, state);
    }

    // A mark of the world keeps its size against the world: the height that the screen's canvases scale by in any
    // window that is not narrow, less as much as a narrow window widens the view, so that it covers as much of the
    // store as in any other window.
    private float WorldScale(Camera camera) => engine.ScreenSize.Y / Canvas.DesignSize.Y / camera.Widening;

    private float Growth(Canvas canvas) => engine.ScreenSize.X > engine.ScreenSize.Y ? MathF.Max(1, canvas.WideGrowth) : 1;

    private bool PlaceRoot(Canvas canvas, UiRect root)
    {
        if (canvas.Mode == CanvasMode.Screen)
        {
            canvas.Size = engine.ScreenSize / canvas.Scale;
            root.Size = canvas.Size;
            root.Owner.Origin = new Vector3(root.Pivot * root.Size, 0);
            canvas.IsOnScreen = true;
            return true;
        }

        root.Size = root.SizeDelta;
        canvas.Size = root.Size;
        if (engine.MainCamera is not { IsRunning: true } camera)
            return canvas.IsOnScreen = false;

        var view = camera.ToViewport(WorldPointOf(canvas));
        canvas.IsOnScreen = view.X > -OffScreenMargin && view.Y > -OffScreenMargin && view.X < 1 + OffScreenMargin && view.Y < 1 + OffScreenMargin;
        var anchor = view * engine.ScreenSize / canvas.Scale;
        // Canvas space leaves out whatever the root hangs from, so the anchor is the origin whether or not it has a parent.
        root.Owner.Origin = new Vector3(anchor, 0);
        return canvas.IsOnScreen;
    }

    private void Visit(in Walk walk, UiRect rect, Branch state)
    {
        var node = rect.Owner;
        var parts = rect.Parts;
        rect.ToCanvas = node.WorldMatrix * walk.ParentInverse;
        state = state.Below(parts);
        if (parts.Layout is { IsRunning: true } group)
            group.Arrange(rect);

        Emit(walk, rect, parts, ref state);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveInScene || child.Find<UiRect>() is not { } childRect)
                continue;

            childRect.Canvas = walk.Canvas;
            childRect.Size = Vector2.Max(Vector2.Zero, childRect.SizeDelta + ((childRect.AnchorMax - childRect.AnchorMin) * rect.Size));
            var anchor = Vector2.Lerp(childRect.AnchorMin, childRect.AnchorMax, childRect.Pivot) * rect.Size;
            child.Origin = new Vector3(rect.Min + anchor, 0);
            Visit(walk, childRect, state);
        }
    }

    private void Emit(in Walk walk, UiRect rect, UiParts parts, ref Branch state)
    {
        var corners = Corners(rect, walk.Scale);
        if (parts.Image is { IsRunning: true } image)
        {
            if (image.RaycastTarget && state.BlocksPointer && state.StopsPointer)
                targets.Add(new HitTarget(rect, state.Clip, state.Interactable));
            if (walk.Draw is { } draw && state.Alpha * image.Color.A > 0)
                draw.Add(ImageQuad(image, corners, state, walk.Scale) with { LayoutPixels = rect.Size * walk.Scale });
        }

        if (walk.Draw is { } list && parts.Label is { IsRunning: true } label && label.Text.Length > 0 && state.Alpha * label.Color.A > 0)
            list.Add(LabelQuad(label, corners, state, walk.Scale) with { LayoutPixels = rect.Size * walk.Scale });

        if (parts.Clip is { IsRunning: true } || parts.Scroll is { IsRunning: true })
        {
            // A clip takes the rounded corners of its own image, so that a list in a rounded panel keeps to its shape.
            var radius = parts.Image is { IsRunning: true } shape ? shape.CornerRadius * walk.Scale : 0;
            state = state with { Clip = state.Clip.Intersect(Bounds(corners) with { Radius = radius }) };
        }
    }

    private static (Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY) Corners(UiRect rect, float scale)
    {
        var (min, max) = (rect.Min, rect.Max);
        var origin = Vector2.Transform(min, rect.ToCanvas) * scale;
        var right = Vector2.Transform(new Vector2(max.X, min.Y), rect.ToCanvas) * scale;
        var up = Vector2.Transform(new Vector2(min.X, max.Y), rect.ToCanvas) * scale;
        return (origin, right - origin, up - origin);
    }

    private static PixelClip Bounds((Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY) c)
    {
        var far = c.Origin + c.EdgeX + c.EdgeY;
        var min = Vector2.Min(Vector2.Min(c.Origin, far), Vector2.Min(c.Origin + c.EdgeX, c.Origin + c.EdgeY));
        var max = Vector2.Max(Vector2.Max(c.Origin, far), Vector2.Max(c.Origin + c.EdgeX, c.Origin + c.EdgeY));
        return new PixelClip(min, max);
    }

    private static UiQuad ImageQuad(Image image, (Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY) c, in Branch state, float scale) => new()
    {
        Kind = image.Picture is null ? UiQuadKind.RoundedRect : UiQuadKind.Picture,
        Origin = c.Origin,
        EdgeX = c.EdgeX,
        EdgeY = c.EdgeY,
        Clip = state.Clip,
        Color = Faded(image.Color, state.Alpha),
        BottomColor = Faded(image.BottomColor ?? image.Color, state.Alpha),
        CornerPixels = image.CornerRadius * scale,
        OutlinePixels = image.OutlineWidth * scale,
        OutlineColor = Faded(image.OutlineColor, state.Alpha),
        SoftPixels = image.Softness * scale,
        Fill = image.Fill,
        FillAmount = Math.Clamp(image.FillAmount, 0, 1),
        IsGrey = state.IsGrey,
        Picture = image.Picture,
        PreserveAspect = image.PreserveAspect,
    };

    private static UiQuad LabelQuad(Label label, (Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY) c, in Branch state, float scale) => new()
    {
        Kind = UiQuadKind.Text,
        Origin = c.Origin,
        EdgeX = c.EdgeX,
        EdgeY = c.EdgeY,
        Clip = state.Clip,
        Color = Faded(label.Color, state.Alpha),
        IsGrey = state.IsGrey,
        Label = label,
        Text = new UiText(
            label.Spans,
            label.FontSize * scale,
            LeastPixels(label, scale),
            label.Alignment,
            label.Weight,
            Faded(label.OutlineColor, state.Alpha),
            label.OutlineWidth * scale,
            label.Wrap),
    };

    /// <summary>What a label may shrink to, in pixels: its least size, but never below what can be read.</summary>
    private static float LeastPixels(Label label, float scale)
    {
        var pixels = label.FontSize * scale;
        return MathF.Max(MathF.Min(label.MinFontSize * scale, pixels), MathF.Min(Label.SmallestReadablePixels, pixels));
    }

    private static Color Faded(Color colour, float alpha) => colour.WithAlpha(colour.A * alpha);

    private readonly record struct Walk(Canvas Canvas, Matrix4x4 ParentInverse, float Scale, List<UiQuad>? Draw);

    private readonly record struct HitTarget(UiRect Rect, PixelClip Clip, bool Interactable);

    /// <summary>What an element inherits from those above it.</summary>
    /// <param name="StopsPointer">
    /// On a screen canvas every image stops the pointer. Over the world only a control does, so that a press on a
    /// label that hangs over the floor still reaches the joystick.
    /// </param>
    private readonly record struct Branch(float Alpha, bool Interactable, bool BlocksPointer, bool IsGrey, PixelClip Clip, bool StopsPointer)
    {
        public Branch Below(UiParts parts)
        {
            var next = this;
            if (!StopsPointer && parts.PointerHandler is { IsRunning: true })
                next = next with { StopsPointer = true };
            if (parts.Group is { IsRunning: true } group)
                next = next with { Alpha = Alpha * group.Alpha, Interactable = Interactable && group.Interactable, BlocksPointer = BlocksPointer && group.BlocksPointer };
            if (parts.Button is { IsRunning: true, Interactable: false, GreysWhenOff: true })
                next = next with { IsGrey = true };
            return next;
        }
    }
}
