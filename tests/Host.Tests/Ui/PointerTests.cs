/*
 * Checks which control gets a press, a drag or a key, and what the control does with it. Tests
 * build a UiFixture, usually of 540 x 960, send pointer positions in screen pixels, and read the
 * control's state or the events it raised. Several share ButtonOverStick, where a joystick fills
 * the canvas behind a button, so that a press the button misses shows up in the joystick. Places
 * that depend on the layout are read only after frames have run.
 */
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Tests.Ui;

public sealed class PointerTests
{
    // At 540 x 960 a canvas unit is half a pixel, and the canvas's middle is the screen's.
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_press_on_a_button_clicks_it_and_never_reaches_the_joystick()
    {
        using var ui = new UiFixture(540, 960);
        var (button, joystick) = ButtonOverStick(ui);
        var (clicks, presses, releases) = (0, 0, 0);
        button.OnClick += () => clicks++;
        button.OnPress += () => presses++;
        button.OnRelease += () => releases++;

        // The button is 300 units wide, so it reaches 75 pixels to either side and the pointer is
        // still on it after 30.
        ui.Drag(Middle, Middle + new Vector2(30, 0), steps: 3);
        Assert.Equal(0, joystick.Magnitude);
        Assert.True(button.IsPressed);
        ui.Release(Middle + new Vector2(30, 0));

        Assert.Equal(1, clicks);
        // This drag ends far outside the button. Letting go there makes no click, yet the release
        // is still reported, so presses and releases stay in pairs.
        ui.Drag(Middle, Middle + new Vector2(300, 0), steps: 3);
        ui.Release(Middle + new Vector2(300, 0));
        Assert.Equal(1, clicks);
        Assert.Equal((2, 2), (presses, releases));
        Assert.Equal(0, joystick.Magnitude);
    }

    [Fact]
    public void A_drag_on_no_control_and_the_keys_deflect_the_joystick()
    {
        using var ui = new UiFixture(540, 960);
        var (_, joystick) = ButtonOverStick(ui);

        // The start lies well clear of the button. A quarter of the radius in pixels is half of it
        // in canvas units, hence the magnitude of 0.5.
        ui.Drag(new Vector2(100, 100), new Vector2(100, 100 + (joystick.Radius / 4)), steps: 2);
        Assert.True(joystick.IsHeld);
        Assert.Equal(0.5f, joystick.Magnitude, 0.01f);
        Assert.Equal(Vector2.UnitY, joystick.Direction);
        ui.Drag(new Vector2(100, 100), new Vector2(400, 100), steps: 2);
        // A pull beyond the radius is held at 1.
        Assert.Equal(1, joystick.Magnitude);
        ui.Release(new Vector2(400, 100));
        Assert.Equal(0, joystick.Magnitude);

        // The keys steer from the first physics step of the frame in which they go down.
        var steps = ui.Test.Add("Steering").Attach(new StickReader { Stick = joystick });
        ui.Engine.Input.Post(InputEvent.KeyDown(Key.A));
        ui.Engine.Input.Post(InputEvent.KeyDown(Key.Up));
        // A frame as long as one physics step gives the reader one reading per frame.
        ui.Test.Engine.Frame(Clock.PhysicsStepSeconds);
        // Left and up together are brought back to length 1, so a diagonal is no stronger than a
        // single key.
        Assert.Equal([Vector2.Normalize(new Vector2(-1, 1))], steps.Seen);
        Assert.Equal(1, joystick.Magnitude);
        ui.Engine.Input.Post(InputEvent.KeyUp(Key.A));
        ui.Engine.Input.Post(InputEvent.KeyUp(Key.Up));
        ui.Test.Engine.Frame(Clock.PhysicsStepSeconds);
        Assert.Equal(0, joystick.Magnitude);

        // On a slow frame a tap can go down and up before the frame starts: it still steers for that one frame.
        steps.Seen.Clear();
        ui.Engine.Input.Post(InputEvent.KeyDown(Key.D));
        ui.Engine.Input.Post(InputEvent.KeyUp(Key.D));
        ui.Test.Engine.Frame(Clock.PhysicsStepSeconds);
        ui.Test.Engine.Frame(Clock.PhysicsStepSeconds);
        Assert.Equal([Vector2.UnitX, Vector2.Zero], steps.Seen);
    }

    /// <summary>
    /// Notes the stick's direction in the physics step, so a test can tell whether input was taken
    /// in before physics ran in that frame.
    /// </summary>
    private sealed class StickReader : Component
    {
        public required Joystick Stick { get; init; }

        public List<Vector2> Seen { get; } = [];

        protected override void OnPhysicsStep() => Seen.Add(Stick.Direction);
    }

    /// <summary>
    /// With both set, the veil's own button takes the click. A veil that does not block lets it
    /// through to the button beneath, and one that blocks without being interactable swallows it,
    /// so that neither button hears it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    public void A_canvas_group_above_decides_what_the_pointer_reaches(bool blocks, bool interactable, int clicksBeneath)
    {
        using var ui = new UiFixture(540, 960);
        var (beneath, joystick) = ButtonOverStick(ui);
        var clicks = 0;
        beneath.OnClick += () => clicks++;
        var cover = ui.Screen("Popup", sortOrder: 1);
        var veil = UiFixture.Element(cover.Owner, "Veil", Vector2.Zero, Vector2.Zero).Stretch();
        veil.Owner.Attach(new CanvasGroup { BlocksPointer = blocks, Interactable = interactable });
        var veilClicks = 0;
        veil.Owner.Attach(new Button()).OnClick += () => veilClicks++;

        ui.Click(Middle);

        Assert.Equal(clicksBeneath, clicks);
        Assert.Equal(blocks && interactable ? 1 : 0, veilClicks);
        // The click must not slip past both buttons to the joystick, which fills the canvas below.
        Assert.Equal(0, joystick.Magnitude);
    }

    [Fact]
    public void Enter_and_space_press_the_default_button_of_the_top_most_screen_that_shows_one()
    {
        using var ui = new UiFixture();
        var below = UiFixture.Element(ui.Canvas.Owner, "Below", new Vector2(0.5f), new Vector2(200, 100)).Owner.Attach(new Button { IsDefault = true });
        var popup = ui.Screen("Popup", sortOrder: 10);
        var ok = UiFixture.Element(popup.Owner, "Ok", new Vector2(0.5f), new Vector2(200, 100)).Owner.Attach(new Button { IsDefault = true });
        UiFixture.Element(popup.Owner, "Other", new Vector2(0.2f), new Vector2(200, 100)).Owner.Attach(new Button());
        var (underneath, answered) = (0, 0);
        below.OnClick += () => underneath++;
        ok.OnClick += () => answered++;

        ui.Key(Key.Enter);
        ui.Key(Key.Space);
        Assert.Equal((0, 2), (underneath, answered));

        // With the popup hidden, the next default button down answers.
        popup.Owner.Active = false;
        ui.Key(Key.Enter);
        Assert.Equal((1, 2), (underneath, answered));

        // A default button that is not interactable ignores the key, so the counts stay as they
        // were.
        below.Interactable = false;
        ui.Key(Key.Enter);
        Assert.Equal((1, 2), (underneath, answered));
    }

    [Fact]
    public void A_dropdown_opens_below_itself_and_takes_the_option_clicked()
    {
        using var ui = new UiFixture(540, 960);
        var rect = UiFixture.Element(ui.Canvas.Owner, "Language", new Vector2(0.5f), new Vector2(400, 100));
        var caption = rect.Owner.Attach(new Label());
        var dropdown = rect.Owner.Attach(new Dropdown { Caption = caption, RowHeight = 100 });
        dropdown.Options.AddRange(["English", "한국어", "日本語"]);
        dropdown.SetQuietly(0);
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;

        ui.Click(Middle);
        Assert.True(dropdown.IsOpen);
        // From the middle of the control it is 25 pixels to its lower edge, then two rows of 50
        // and half of the third, which is option 2.
        ui.Click(Middle + new Vector2(0, -25 - 50 - 50 - 25));

        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], chosen);
        Assert.Equal("日本語", caption.Text);
        ui.Click(Middle);
        // A click away from the list closes it and leaves the choice alone, so no second value is
        // reported.
        ui.Click(new Vector2(20, 900));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], chosen);
    }

    /// <summary>
    /// A row is 50 pixels high, so 9 options need 450. A control at a tenth of the height has about
    /// 96 below it, and one at nine tenths has about 864. Forty options need 2000, more than either
    /// side of a control at 0.4 has, and the side above is the larger.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 9, true)] // near the foot: above itself
    [InlineData(0.9f, 9, false)] // near the top: below itself
    [InlineData(0.4f, 40, true)] // too many for either side: scrolling, on the larger side
    public void A_dropdown_keeps_its_options_on_the_screen(float height, int options, bool opensUp)
    {
        using var ui = new UiFixture(540, 960);
        var rect = UiFixture.Element(ui.Canvas.Owner, "Language", new Vector2(0.5f, height), new Vector2(400, 100));
        var dropdown = rect.Owner.Attach(new Dropdown { RowHeight = 100 });
        dropdown.Options.AddRange(Enumerable.Range(0, options).Select(i => $"Option {i}"));
        // The last option is the one furthest from the start of the list, so a long list has to
        // scroll to show it.
        dropdown.SetQuietly(options - 1);
        ui.Frames();
        var spot = rect.LocalToScreen(Vector2.Zero);
        ui.Click(spot);
        ui.Frames();

        // The open list hangs under the canvas's last child, so this path must change if the
        // dropdown builds its list in another way.
        var list = ui.Canvas.Owner.Children[^1].Children[0].Get<UiRect>();
        var (low, high) = (list.LocalToScreen(list.Min), list.LocalToScreen(list.Max));
        Assert.True(low.Y >= 0 && high.Y <= 960 && low.X >= 0 && high.X <= 540, $"The options span {low} to {high}.");
        Assert.Equal(opensUp, low.Y >= spot.Y);

        // The chosen option is in view, and a click on it takes it.
        var chosen = list.Owner.FindBelow<ScrollView>()!.Content!.Owner.Children[^1].Get<UiRect>();
        var chosenSpot = chosen.LocalToScreen((chosen.Min + chosen.Max) / 2);
        Assert.True(list.ContainsScreenPoint(chosenSpot), $"The chosen option lies at {chosenSpot}, outside {low} to {high}.");
        // The value is moved away first, so that only the click can bring it back to the last
        // option.
        dropdown.SetQuietly(0);
        ui.Click(chosenSpot);
        Assert.Equal(options - 1, dropdown.Value);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_toggle_flips_when_clicked_and_a_quiet_set_moves_it_back_without_a_word()
    {
        using var ui = new UiFixture(540, 960);
        var track = UiFixture.Element(ui.Canvas.Owner, "Switch", new Vector2(0.5f), new Vector2(200, 100));
        var knob = UiFixture.Element(track.Owner, "Knob", new Vector2(0.5f), new Vector2(80), image: false);
        var toggle = track.Owner.Attach(new Toggle { Track = track.Owner.Get<Image>(), Knob = knob, KnobOff = new Vector2(-50, 0), KnobOn = new Vector2(50, 0) });
        var heard = new List<bool>();
        toggle.ValueChanged += heard.Add;

        ui.Click(Middle);
        Assert.True(toggle.IsOn);
        Assert.Equal(toggle.OnColor, toggle.Track!.Color);
        toggle.SetQuietly(false);
        // Half a second gives the knob time to reach its place before its position is read.
        ui.Test.Seconds(0.5f);

        // Only the click was reported; the quiet set moved the knob and changed the colour without
        // raising the event.
        Assert.Equal([true], heard);
        Assert.Equal(new Vector2(-50, 0), knob.AnchoredPosition);
        Assert.Equal(toggle.OffColor, toggle.Track.Color);
    }

    [Fact]
    public void A_label_over_the_world_lets_a_press_through_to_the_joystick_and_a_button_over_the_world_takes_it()
    {
        using var ui = new UiFixture(540, 960);
        var (_, joystick) = ButtonOverStick(ui);
        ui.Test.Add("Camera").Attach(new Camera());
        // One point above the middle and one below keep the two tags apart and off the button in
        // the middle of the screen.
        var (label, button) = (OverTheWorld(new Vector3(0, 2, 10)), OverTheWorld(new Vector3(0, -2, 10)));
        var clicks = 0;
        button.Attach(new Button()).OnClick += () => clicks++;
        ui.Frames();
        // Read after the frames, because a canvas over the world gets its place on the screen from
        // the camera.
        var (onLabel, onButton) = (Centre(label), Centre(button));

        ui.Drag(onLabel, onLabel + new Vector2(0, 40), steps: 2);
        Assert.True(joystick.IsHeld);
        ui.Release(onLabel + new Vector2(0, 40));
        ui.Click(onButton);

        Assert.Equal(1, clicks);
        Assert.False(joystick.IsHeld);

        // Both tags have an image, so the button attached to one of them is all that makes it take
        // the press.
        SceneObject OverTheWorld(Vector3 point)
        {
            var root = ui.Test.Add("Tag");
            root.Attach(new UiRect { SizeDelta = new Vector2(300, 100) });
            root.Attach(new Canvas { Mode = CanvasMode.World, WorldPoint = point, SortOrder = 5 });
            root.Attach(new Image());
            return root;
        }

        static Vector2 Centre(SceneObject root) => root.Get<UiRect>().LocalToScreen(Vector2.Zero);
    }

    [Fact]
    public void Of_two_labels_over_the_world_the_nearer_lies_on_top_and_takes_the_press()
    {
        using var ui = new UiFixture(540, 960);
        var camera = ui.Test.Add("Camera").Attach(new Camera());
        var pressed = new List<string>();
        // Both points lie straight ahead of the camera, so both tags cover the middle of the
        // screen and only their depth can decide.
        var near = Tag("Near", new Vector3(0, 0, 10));
        var far = Tag("Far", new Vector3(0, 0, 20));
        ui.Frames();

        ui.Click(Middle);
        var drawn = ui.Engine.Ui.Paint().Select(quad => quad.Color).ToList();

        Assert.Equal(["Near"], pressed);
        // Quads are painted from back to front, so the nearer tag comes last. The two colours tell
        // them apart.
        Assert.Equal([far.Get<Image>().Color, near.Get<Image>().Color], drawn);

        // The camera turns round, and the other lies nearer.
        camera.Owner.LocalPosition = new Vector3(0, 0, 30);
        camera.Owner.LocalRotation = Space.Yaw(180);
        ui.Frames();
        ui.Click(Middle);
        Assert.Equal(["Near", "Far"], pressed);

        SceneObject Tag(string name, Vector3 point)
        {
            var root = ui.Test.Add(name);
            root.Attach(new UiRect { SizeDelta = new Vector2(300, 100) });
            root.Attach(new Canvas { Mode = CanvasMode.World, WorldPoint = point });
            root.Attach(new Image { Color = name == "Near" ? Color.White : Color.Black });
            root.Attach(new Button()).OnClick += () => pressed.Add(name);
            return root;
        }
    }

    [Fact]
    public void An_element_that_gains_an_image_and_a_button_after_it_was_laid_out_is_drawn_and_clicked()
    {
        using var ui = new UiFixture(540, 960);
        var rect = UiFixture.Element(ui.Canvas.Owner, "Late", new Vector2(0.5f), new Vector2(300, 200), image: false);
        // The element is laid out once with nothing to draw or press, so what it gains later has
        // to be noticed on an element already known.
        ui.Frames();
        Assert.Empty(ui.Engine.Ui.Paint());
        ui.Click(Middle);

        rect.Owner.Attach(new Image { Color = Color.White });
        var clicks = 0;
        rect.Owner.Attach(new Button()).OnClick += () => clicks++;
        ui.Frames();
        ui.Click(Middle);

        Assert.Equal(1, clicks);
        Assert.Equal(UiQuadKind.RoundedRect, Assert.Single(ui.Engine.Ui.Paint()).Kind);
    }

    /// <summary>
    /// The stick is made first and stretched over the whole canvas, and the button comes after it,
    /// so the button lies on top where the two overlap.
    /// </summary>
    private static (Button Button, Joystick Joystick) ButtonOverStick(UiFixture ui)
    {
        var area = UiFixture.Element(ui.Canvas.Owner, "Stick", Vector2.Zero, Vector2.Zero, image: false).Stretch();
        var joystick = area.Owner.Attach(new Joystick());
        var rect = UiFixture.Element(ui.Canvas.Owner, "Button", new Vector2(0.5f), new Vector2(300, 200));
        return (rect.Owner.Attach(new Button()), joystick);
    }
}
