using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Tests.Ui;

/// <summary>An engine with a screen of a given size, a canvas on it, and a pointer to press with.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 1280, int height = 800)
    {
        Test = new TestEngine(adjust: setup => setup with { ScreenSize = new Vector2(width, height) });
        Canvas = Screen("Screen");
    }

    public TestEngine Test { get; }

    public Engine Engine => Test.Engine;

    public Canvas Canvas { get; }

    public Canvas Screen(string name, int sortOrder = 0)
    {
        var root = Test.Add(name);
        return root.Attach(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>A child element placed at an anchor of its parent, with an image that stops the pointer.</summary>
    public static UiRect Element(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, bool image = true)
    {
        var node = parent.Add(new SceneObject(name));
        var rect = node.Attach(new UiRect()).Place(anchor, size, offset);
        if (image)
            node.Attach(new Image());
        return rect;
    }

    public void Frames(int count = 1) => Test.Frames(count);

    public void Press(Vector2 pixel) => Post(InputEvent.PointerDown(pixel));

    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / steps)));
    }

    public void Release(Vector2 pixel) => Post(InputEvent.PointerUp(pixel));

    /// <summary>A key pressed and let go within one frame.</summary>
    public void Key(Key key)
    {
        Engine.Input.Post(InputEvent.KeyDown(key));
        Post(InputEvent.KeyUp(key));
    }

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    public void Dispose() => Test.Dispose();

    private void Post(InputEvent input)
    {
        Engine.Input.Post(input);
        Frames();
    }
}
