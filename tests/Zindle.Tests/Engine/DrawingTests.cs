/*
 * Draws small scenes and checks the pixels that come out: order, alpha and clips, the ways to fill
 * a picture, lines, rasters kept on disk and the surroundings of a wide window. Most tests write
 * an SVG into the install, load it as a sprite, put it on a canvas and compare colours through
 * Expect. Tests that need control over the surface, such as its old content or the memory used,
 * call Renderer.Draw themselves after game.Frame.
 */
using System.Collections;
using SkiaSharp;

namespace Zindle.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// The blue band is as high as the slice border, 20 of 100, so its drawn height tells whether
    /// the border was stretched.
    /// </summary>
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100" data-slice="20 20 20 20">
        <rect width="100" height="100" fill="#f00"/><rect width="100" height="20" fill="#00f"/></svg>
        """;

    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100"><rect width="100" height="100" fill="#f00"/></svg>
        """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Canvases_are_drawn_in_order_through_group_alpha_and_clips() => BareEngine.Run((game, canvas) =>
    {
        var upper = BareEngine.Layer("Upper", order: 1);
        // The window spans y 300 to 500 and x -100 to 100. Its child of 900 would reach far beyond
        // that if it were not clipped.
        var window = upper.Child("Window").At(0, 400).Sized(200);
        (window.ClipRadius, upper.Alpha) = (0, 0.5f);
        window.Child("Large").Sized(900).Add<Image>().Color = Blue;
        upper.Child("After").At(0, -400).Sized(100).Add<Image>().Color = Blue;
        BareEngine.Layer("Lower", order: -1).Add<Image>().Color = Red;
        // This layer lies above the red one and fills the screen, so the red expected below would
        // be lost if a hidden object were drawn.
        canvas.Child("Hidden").Stretch().Hidden().Add<Image>();

        var mixed = Color.Lerp(Red, Blue, 0.5f);
        // At x = 150 the clip shows the red below. At y = -400 the later sibling is drawn, so the
        // clip has ended by then, while the group alpha of 0.5 still applies.
        Expect(game, (0, 400, mixed), (150, 400, Red), (0, -400, mixed));
        upper.Get<Canvas>()!.Enabled = false;
        Expect(game, (0, 400, Red));
    });

    [Theory]
    [InlineData("data-slice=\"20 30 40 50\"", 20, 30, 40, 50)]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("data-slice=\"20 30 40\"", 0, 0, 0, 0)]
    [InlineData("data-slice=\"20 30 40 50 60\"", 0, 0, 0, 0)]
    [InlineData("data-slice=\"20  30 40 50\"", 0, 0, 0, 0)]
    [InlineData("data-slice=\"-20 30 40 50\"", 0, 0, 0, 0)]
    [InlineData("data-slice=\"20 30 40 50", 0, 0, 0, 0)]
    public void A_pictures_border_is_what_its_slice_says_or_none(string slice, float left, float top, float right, float bottom) =>
        BareEngine.Run((game, _) =>
        {
            // The search text with its closing bracket occurs just in the svg tag, since the
            // height in the rect is followed by a fill. The border is all or nothing: three or
            // five numbers, a double space, a minus sign or a missing quote all give zeros.
            game.Install.Content("sliced.svg", Square.Replace("height=\"100\">", $"height=\"100\" {slice}>", StringComparison.Ordinal));
            Assert.Equal(new Vector4(left, top, right, bottom), Resources.LoadSprite("sliced").Border);
        });

    [Fact]
    public void A_picture_is_stretched_sliced_filled_tinted_and_greyed() => BareEngine.Run((game, canvas) =>
    {
        game.Install.Content("framed.svg", Framed);
        var image = canvas.Child("Picture").Sized(600).Add(() => new Image { Sprite = Resources.LoadSprite("framed") });
        // Stretched from 100 to 600, the band of 20 becomes 120 high and covers y 180 to 300. The
        // picture ends at 300, so 310 is black.
        Expect(game, (0, 200, Blue), (0, 160, Red), (0, 310, Color.Black));

        image.Type = ImageType.Sliced;
        // Sliced, the band keeps its 20 units and covers y 280 to 300, so 270, blue before, is now
        // red.
        Expect(game, (0, 290, Blue), (0, 270, Red));

        (image.Type, image.FillAmount) = (ImageType.Filled, 0.25f);
        // A quarter of 600 is 150, so the fill runs from the left edge at -300 to -150, between
        // the two points.
        Expect(game, (-160, 0, Red), (-140, 0, Color.Black));
        image.FillShape = FillShape.Clockwise;
        // A quarter turn clockwise from the top covers the upper right quadrant and nothing else.
        Expect(game, (100, 100, Red), (100, -100, Color.Black), (-100, 100, Color.Black));

        (image.Type, image.Color) = (ImageType.Plain, new Color(0.5f, 1, 1));
        // The tint multiplies: red 1 * 0.5. The fill amount is still 0.25 but has no effect on a
        // plain picture.
        Expect(game, (0, 0, new Color(0.5f, 0, 0)));
        (image.Color, image.Glow) = (Color.White, 1);
        // Full glow moves a colour 0.8 of the way to white, so the green and blue of pure red rise
        // from 0 to 0.8.
        Expect(game, (0, 0, new Color(1, 0.8f, 0.8f)));
        (image.Glow, canvas.Greyed) = (0, true);
        // Greying is set on the canvas object and reaches the picture below it.
        Expect(game, (0, 0, new Color(0.35f, 0.35f, 0.35f)));
    });

    [Fact]
    public void Small_pictures_look_the_same_once_they_share_a_sheet() => BareEngine.Run((game, canvas) =>
    {
        // Six pictures to a row, 170 apart, each 2 units larger than the one before, so no two are
        // drawn at the same size.
        foreach (var (index, sprite) in Resources.LoadSprites("packCollection0").Index())
            canvas.Child("Picture").At(index % 6 * 170 - 430, index / 6 * 170).Sized(100 + 2 * index).Add<Image>().Sprite = sprite;
        using var first = game.Picture();
        // These frames give the renderer the time to gather the pictures. The comparison
        // afterwards is byte for byte, without tolerance, so a shift of a fraction of a pixel
        // would fail it.
        for (var i = 0; i < 40; i++)
            game.Picture().Dispose();

        using var later = game.Picture();
        Assert.True(first.GetPixelSpan().SequenceEqual(later.GetPixelSpan()));
    });

    [Fact]
    public void A_picture_at_its_own_size_keeps_sharp_edges_while_it_slides() => BareEngine.Run((game, canvas) =>
    {
        game.Install.Content("framed.svg", Framed);
        // The side is no whole number, so the edges cannot all fall on pixel borders by
        // themselves.
        var picture = canvas.Child("Picture").Sized(93.4f).Add(() => new Image { Sprite = Resources.LoadSprite("framed") }).Object;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var pixels = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        HashSet<SKColor> Colours()
        {
            game.Frame();
            Renderer.Draw(surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            return [.. pixels.Pixels];
        }

        // The colours at rest are the measure, because they include any blending that the size
        // itself brings.
        var resting = Colours();
        for (var frame = 0; frame < 8; frame++)
        {
            picture.X += 0.7f;
            // Steps of 0.7 put the picture at a different fraction of a pixel in each frame. An
            // edge smeared over two pixels would show as a colour missing from the resting set.
            var blended = Colours().Except(resting).Count();
            Assert.True(blended == 0, $"In frame {frame} the picture has {blended} colours that it has not at rest");
        }
    });

    [Fact]
    public void A_hole_in_a_picture_shows_what_lies_under_it() => BareEngine.Run((game, canvas) =>
    {
        game.Install.Content("holed.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <path fill="#00f" fill-rule="evenodd" d="M0 0H100V100H0Z M40 40H60V60H40Z"/></svg>
            """);
        BareEngine.Layer("Lower", order: -1).Add<Image>().Color = Red;
        canvas.Child("Picture").Stretch().Add(() => new Image { Sprite = Resources.LoadSprite("holed") });
        // The hole runs from 40 to 60 of 100, so it lies around the middle, and the point 300
        // higher is in the blue part. Red in the middle shows that the lower canvas is not skipped
        // as covered.
        Expect(game, (0, 0, Red), (0, 300, Blue));
    });

    [Theory]
    [InlineData("covered by an opaque picture", 0, 1, false, 1, 0, 0)]
    [InlineData("beside an opaque picture", 300, 1, false, 0, 0, 0)]
    [InlineData("under a translucent picture", 0, 0.5f, false, 0.5f, 0, 0)]
    [InlineData("under a picture that a clip cuts", 0, 1, true, 0, 0, 0)]
    public void Nothing_of_the_last_frame_shows(string place, float shift, float alpha, bool clipped, float r, float g, float b) =>
        BareEngine.Run((game, canvas) =>
        {
            game.Install.Content("square.svg", Square);
            var parent = canvas;
            if (clipped)
                (parent = canvas.Child("Window").Sized(200)).ClipRadius = 0;
            // In the clipped case the backdrop of 2400 would cover the screen by its own
            // rectangle, yet the window lets through just 200 in the middle. Taking it for a full
            // cover would leave the corner undrawn.
            var backdrop = clipped ? parent.Child("Backdrop").Sized(2400) : parent.Child("Backdrop").Stretch();
            backdrop.Add(() => new Image { Sprite = Resources.LoadSprite("square") });
            (backdrop.X, backdrop.Alpha) = (shift, alpha);
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            var viewport = SKRect.Create(Screen.Width, Screen.Height);
            for (var frame = 0; frame < 3; frame++)
            {
                // Lime stands for what an earlier frame left behind. Where no opaque picture
                // covers the corner, the renderer has to put black there itself, so half
                // transparent red gives 0.5, 0, 0 without any green.
                surface.Canvas.Clear(SKColors.Lime);
                game.Frame();
                Renderer.Draw(surface.Canvas, viewport);
            }

            using var image = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            var pixel = pixels.GetPixel(20, 20);
            var error = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(r, g, b);
            Assert.True(error.Length() < 0.02f, $"{place}: the corner is {pixel}");
        });

    [Fact]
    public void A_line_is_as_wide_as_its_world_units_whatever_its_scale() => BareEngine.Run((game, canvas) =>
    {
        var line = canvas.Child("Line").Add(() => new Line { Points = [new(-100, 100), new(100, 100)], Width = 0.5f, Color = Red });
        line.Object.Scale = 2;
        // Scale 2 moves the line to y = 200 with ends at -200 and 200. Red at 156 and 244 but
        // black at 252 puts the half width between 44 and 52; doubled by the scale, it would reach
        // well past 252.
        Expect(game, (190, 244, Red), (0, 156, Red), (0, 252, Color.Black), (0, -200, Color.Black));
    });

    [Fact]
    public void A_missing_or_damaged_picture_is_logged_and_draws_nothing() => BareEngine.Run((game, canvas) =>
    {
        // The first 120 characters end inside the first rect, so the svg element is never closed.
        game.Install.Content("torn.svg", Framed[..120]);
        foreach (var name in new[] { "absent", "torn" })
            canvas.Add<Image>().Sprite = Resources.LoadSprite(name);

        Expect(game, (0, 0, Color.Black));
        // One error for each of the two names. The count is taken before Decode is called with
        // bytes that are no picture, so it says nothing about that call.
        Assert.Equal(2, game.Errors.Count());
        Assert.Null(Sprite.Decode("download", [1, 2, 3]));
    });

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing() => BareEngine.Run((game, canvas) =>
    {
        // The same wait object is yielded again and again, so the routine itself allocates nothing
        // while it runs.
        static IEnumerator Tick(Wait wait)
        {
            while (true)
                yield return wait;
        }

        game.Install.Content("framed.svg", Framed);
        var list = canvas.Child("List").Stretch().Add<ScrollView>();
        var row = list.Content.Add(() => new StackLayout(StackDirection.Column, 10)).Object;
        var sprite = Resources.LoadSprite("framed");
        foreach (var type in Enum.GetValues<ImageType>())
            row.Child("Picture").Sized(100).Add(() => new Image { Sprite = sprite, Type = type, FillAmount = 0.5f, Color = Red });
        row.Child("Bar").Sized(100).Add(() => new Slider(canvas.Child("Fill").Add<Image>()) { Value = 0.5f });
        row.Add(() => new Line { Points = [Vector2.Zero, Vector2.One], Width = 1 });
        var style = new TextStyle(50, Red) { OutlineColor = Blue, ShadowColor = Blue };
        BareEngine.Layer("Texts", order: 1).Add(() => new Label(style) { Text = "Level 12" });
        list.StartRoutine(Tick(Wait.Seconds(0.05f)));
        new Sequence().Append(row.FadeTo(0.5f, 0.1f)).Loop();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var target = surface.Canvas;
        long Allocated()
        {
            // The counter covers this thread alone, so work on other threads would go unnoticed.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Pointer.Move(new Vector2(frame));
                App.SetFocus(true);
                game.Frame();
                Renderer.Draw(target, SKRect.Create(108, 192));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for what is made once, such as compiled methods and filled caches.
        // Without it the second could not be held to exactly zero.
        Allocated();
        Assert.Equal(0, Allocated());
    });

    [Fact]
    public void A_wide_window_shows_the_picture_beside_the_screen_mirrored_and_dimmed_and_the_screen_unchanged()
    {
        const string halves = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <rect width="50" height="100" fill="#f00"/><rect x="50" width="50" height="100" fill="#00f"/></svg>
            """;
        using var install = new Install { Size = new(400, 200) };
        install.Content("halves.svg", halves).RunEngine(game =>
        {
            var sprite = Resources.LoadSprite("halves");
            BareEngine.Layer("Canvas").Add<Image>().Sprite = sprite;
            game.Frame();
            // Taken before the surround is set, this picture is the reference: black beside the
            // screen, and inside it the pixels that must not change.
            using var bare = game.Picture();
            Surround.Picture = sprite;
            using var filled = game.Picture();

            var screen = SKRectI.Round(game.Viewport);
            Assert.Equal((400, 200, 200), (filled.Width, filled.Height, screen.Height));
            // Every column is checked, so a gap or overlap of one pixel at the screen's edge is
            // found; rows are sampled every 7 pixels to keep the loop short.
            for (var y = 0; y < 200; y += 7)
            {
                for (var x = 0; x < 400; x++)
                {
                    var (pixel, alone) = (filled.GetPixel(x, y), bare.GetPixel(x, y));
                    if (screen.Contains(x, y))
                        Assert.Equal(alone, pixel);
                    else
                        Assert.True(alone == SKColors.Black && pixel.Red + pixel.Green + pixel.Blue > 90, $"({x}, {y}) is {pixel}");
                }
            }
            // Each side goes on with the colour at its edge, darker than on the screen.
            foreach (var (x, edge) in new[] { (screen.Left - 20, screen.Left + 5), (screen.Right + 20, screen.Right - 5) })
            {
                var (beside, inside) = (filled.GetPixel(x, 100), filled.GetPixel(edge, 100));
                var (light, own) = (beside.Red + beside.Green + beside.Blue, inside.Red + inside.Green + inside.Blue);
                // The sign of red minus blue tells the two halves apart at any brightness, and the
                // sum must be below 0.8 of the one inside.
                Assert.True(Math.Sign(beside.Red - beside.Blue) == Math.Sign(inside.Red - inside.Blue) && light < 0.8 * own, $"{beside} by {inside}");
            }
        });
    }

    [Theory]
    [InlineData("matching", true)]
    [InlineData("damaged", false)]
    [InlineData("wrongly sized", false)]
    [InlineData("of another window", false)]
    [InlineData("of a changed picture", false)]
    public void A_kept_raster_is_drawn_when_it_matches_and_else_made_again_from_the_picture(string kept, bool isUsed)
    {
        using var install = new Install();
        install.Content("framed.svg", Framed);
        var folder = Path.Combine(install.DataFolder, "pictures");
        // Every call is a full engine run on the same install, so what the second run knows of the
        // first comes from the data folder.
        void Show(int side, Action<GameDriver> look) => install.RunEngine(game =>
        {
            var sprite = Resources.LoadSprite("framed");
            KeptPictures.Keep(sprite);
            BareEngine.Layer("Canvas").Child("Picture").Sized(side).Add(() => new Image { Sprite = sprite });
            look(game);
            // Closing comes first and the wait after it, so work still on the workers is done
            // before the engine ends and the test reads the folder.
            KeptPictures.Close();
            Worker.WaitForAll();
        });
        Show(600, game => Expect(game, (0, 200, Blue), (0, 0, Red)));
        // Green pixels in a well-formed file show whether the kept raster is drawn.
        var raster = Assert.Single(Directory.GetFiles(folder, "*.pixels"));
        var bytes = File.ReadAllBytes(raster);
        // The pixels start after 16 bytes and take 4 each, here no red, full green, no blue and
        // full alpha. The first 16 bytes stay as they were, so the file still passes as well
        // formed.
        for (var at = 16; at < bytes.Length; at += 4)
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (0, 255, 0, 255);
        File.WriteAllBytes(raster, kept == "damaged" ? bytes[..^7] : bytes);
        // Bytes 4 to 7 change and the length stays the same, so the refusal cannot come from a
        // short file as in the damaged case.
        if (kept == "wrongly sized")
            File.WriteAllBytes(raster, [.. bytes[..4], 1, 2, 0, 0, .. bytes[8..]]);
        // The order of the replacements matters: blue turns green first, then red turns blue. The
        // other way round, the new blue would turn green as well and the middle would look like
        // the kept raster.
        if (kept == "of a changed picture")
            install.Content("framed.svg", Framed.Replace("#00f", "#0f0", StringComparison.Ordinal).Replace("#f00", "#00f", StringComparison.Ordinal));

        var refused = false;
        Show(kept == "of another window" ? 500 : 600, game =>
        {
            // The middle lies below the band, so it is red in the first picture and blue in the
            // changed one. Green means the kept raster was drawn.
            Expect(game, (0, 0, isUsed ? new Color(0, 1, 0) : kept == "of a changed picture" ? Blue : Red));
            refused = game.HasLogged("is refused");
        });
        // Files that are broken in themselves are logged as refused. One made for another size or
        // another picture is passed over without that message.
        Assert.Equal(kept is "damaged" or "wrongly sized", refused);
        // What is refused is written anew, and only what was drawn stays.
        var left = Assert.Single(Directory.GetFiles(folder, "*.pixels"));
        if (!isUsed)
            Assert.NotEqual(bytes, File.ReadAllBytes(left));
        Assert.Single(Directory.GetFiles(folder, "*.size"));
    }

    /// <summary>Checks colours at offsets from the middle of the screen, in canvas units.</summary>
    private static void Expect(GameDriver game, params (int X, int Y, Color Color)[] points)
    {
        using var picture = game.Picture();
        foreach (var (x, y, color) in points)
        {
            // One pixel covers two canvas units, so offsets are halved, and y is subtracted
            // because rows count downwards.
            var pixel = picture.GetPixel((picture.Width + x) / 2, (picture.Height - y) / 2);
            // The tolerance of 0.02 is about 5 steps of 255, taken over the three channels
            // together; alpha is not compared.
            var error = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(color.R, color.G, color.B);
            Assert.True(error.Length() < 0.02f, $"({x}, {y}) is {pixel}, not {color}");
        }
    }
}
