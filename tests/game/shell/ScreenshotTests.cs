/*
 * Drives the console's screenshot command from its arguments to the file on disk. Tests invoke it,
 * usually through Shoot, step a frame so that the capture happens, then check the lines the
 * console logged and the files in its working directory. PictureRenderer supplies a small picture
 * whose colours tell the position, and records the state of the console and the main camera at the
 * moment the screen is read. The constructor sets that renderer, installs the console and loads a
 * scene before each test.
 */
using StbImageSharp;
using Vantor.Console;
using Vantor.Console.UI;
using Vantor.Engine;
using Vantor.Engine.Graphics;

namespace Orvo.Tests.Shell;

public sealed class ScreenshotTests : GameTest
{
    const int kWidth = 4;
    const int kHeight = 3;
    readonly PictureRenderer mRenderer = new();

    public ScreenshotTests()
    {
        Host.Renderer = mRenderer;
        // The engine started before anything here touched the console library, as the game's entry point does.
        DeveloperConsole.Install();
        if (!SceneCatalog.Contains("Screenshot Test")) SceneCatalog.Register("Screenshot Test", _ => new SceneObject("Game").Add<GameController>());
        Scenes.Load("Screenshot Test");
        Step();
    }

    string Folder => DeveloperConsole.WorkingDirectory!;

    /// <summary>
    /// Reversed so that the list runs from oldest to newest, which Shoot's Skip and the indexes
    /// from the end rely on. Inactive views are included because lines are also read while the
    /// console is closed.
    /// </summary>
    static List<(string Level, string Text)> Lines =>
        [.. SceneObject.FindFirst<ConsoleView>(includeInactive: true)!.Entries.OfType<TextEntry>().Reverse().Select(e => (Level(e), e.Text))];

    /// <summary>
    /// The level is recovered from the text colour; a colour that is neither the error nor the
    /// warning one counts as info.
    /// </summary>
    static string Level(TextEntry e) =>
        e.TextColor == ConsoleSettings.ConsoleFontErrorColor ? "error" : e.TextColor == ConsoleSettings.ConsoleFontWarningColor ? "warn" : "info";

    /// <summary>Runs the command and the frame that captures, and gives the lines written.</summary>
    List<(string Level, string Text)> Shoot(string arguments)
    {
        // Counted before the command is invoked, since a refusal may be written at once and a
        // result only in the stepped frame; both must be in what is returned.
        var before = Lines.Count;
        DeveloperConsole.Commands.Single(c => c.Name == "screenshot").Command.Invoke(arguments);
        Step();
        return Lines.Skip(before).ToList();
    }

    /// <summary>
    /// The format is trimmed and lowercased, so ' JPG ' gives .jpg, while an extension typed in the
    /// output path keeps its case, as shot.PNG does.
    /// </summary>
    [Theory]
    [InlineData("", "Screenshot000.png")]
    [InlineData("-f ' JPG '", "Screenshot000.jpg")]
    [InlineData("-o shot", "shot.png")]
    [InlineData("-o shot.PNG", "shot.PNG")]
    [InlineData("-f tga -o 'my shot'", "my shot.tga")]
    [InlineData("-f exr", "Screenshot000.exr")]
    public void The_file_is_named_after_the_output_or_the_first_free_number(string arguments, string file)
    {
        DeveloperConsole.Open();
        Assert.Equal([("info", "Saved screenshot to '" + Path.Join(Folder, file) + "'")], Shoot(arguments));
        Assert.True(File.Exists(Path.Combine(Folder, file)));
        // The console was out of the picture and is back.
        Assert.Equal([false], mRenderer.ConsoleOpenWhenRead);
        Assert.True(DeveloperConsole.IsOpen);
    }

    [Fact]
    public void Numbers_go_on_past_three_digits()
    {
        // Takes all numbers from 000 to 999. D3 pads to at least three digits and does not cut, so
        // the next free name has four.
        for (var i = 0; i < 1000; i++) File.WriteAllBytes(Path.Join(Folder, $"Screenshot{i:D3}.png"), []);
        Shoot("");
        Assert.True(File.Exists(Path.Join(Folder, "Screenshot1000.png")));
    }

    [Theory]
    [InlineData("-f bmp", "No such file format: bmp", "Options are: png, exr, jpg, tga")]
    [InlineData("-o shot.jpg", "Output path 'shot.jpg' with file type .jpg is invalid.", "Output path should have a '.png' extension (or no extension at all, in which case a suitable extension will be automatically appended).")]
    [InlineData("-o taken.png", "File 'taken.png' already exists.\nIf you want to overwrite this file, run: 'screenshot -o \"taken.png\" --ignore-existing'", null)]
    [InlineData("-o no/such/place", "No such directory: '{0}'", null)]
    public void Refusals_write_nothing(string arguments, string first, string? second)
    {
        File.WriteAllText(Path.Join(Folder, "taken.png"), "old");
        // The folder is known only at run time, so the one row with {0} has it filled in here. The
        // message names the missing directory, no/such, and not the whole output path.
        var expected = new List<(string, string)> { ("warn", first.Replace("{0}", Path.Join(Folder, "no", "such"), StringComparison.Ordinal)) };
        if (second is not null) expected.Add(("warn", second));
        Assert.Equal(expected, Shoot(arguments));
        // No read at all shows that the refusal comes before the capture, not just before the
        // write.
        Assert.Empty(mRenderer.ConsoleOpenWhenRead);
        Assert.Equal("old", File.ReadAllText(Path.Join(Folder, "taken.png")));
    }

    [Fact]
    public void An_existing_file_is_replaced_when_asked()
    {
        // The notice repeats the output as typed, without the extension that the saved file gets.
        // Decoding a width of 4 afterwards proves that a real image took the place of the text.
        File.WriteAllText(Path.Join(Folder, "taken.png"), "old");
        Assert.Equal(
            [("info", "Will overwrite file 'taken'"), ("info", "Saved screenshot to '" + Path.Join(Folder, "taken.png") + "'")],
            Shoot("-o taken --ignore-existing"));
        Assert.Equal(kWidth, ImageResult.FromMemory(File.ReadAllBytes(Path.Join(Folder, "taken.png"))).Width);
    }

    [Fact]
    public void A_second_shot_waits_for_the_first()
    {
        var screenshot = DeveloperConsole.Commands.Single(c => c.Name == "screenshot").Command;
        screenshot.Invoke("-o first");
        screenshot.Invoke("-o second");
        Step();
        // The refusal is the last line but one: it is written when the second command is invoked,
        // and the first shot's success line follows in the stepped frame.
        Assert.Equal(("error", "Failed to save screenshot, as another screenshot is currently being saved."), Lines[^2]);
        Assert.True(File.Exists(Path.Join(Folder, "first.png")));
        Assert.False(File.Exists(Path.Join(Folder, "second.png")));
        Assert.Equal("info", Shoot("-o second")[0].Level);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_game_as_it_was()
    {
        // A directory holding the name makes the write itself fail, so the command gets past its
        // checks and through the capture before the error.
        Directory.CreateDirectory(Path.Join(Folder, "dir.png"));
        var camera = LevelCamera();
        DeveloperConsole.Open();
        var lines = Shoot("-o dir.png -t");
        Assert.Equal(("error", "Encountered error while saving screenshot to '" + Path.Join(Folder, "dir.png") + "':"), lines[0]);
        Assert.Equal("error", lines[1].Level);
        // With -t the camera's clear settings change for the shot, so they have to be put back on
        // the failing path too, and the console reopened. The plain shot at the end shows that the
        // failure does not leave the command busy.
        Assert.Equal((ClearMode.DepthOnly, Color.Gray), (camera.ClearMode, camera.Background));
        Assert.True(DeveloperConsole.IsOpen);
        Assert.Equal("info", Shoot("-o fine")[0].Level);
    }

    [Fact]
    public void A_transparent_shot_clears_the_level_camera_to_nothing_for_that_frame_only()
    {
        var camera = LevelCamera();
        Shoot("-t -o clear");
        // The renderer saw the changed settings during the read, while the camera itself is back
        // to its own values once the frame is over.
        Assert.Equal([(ClearMode.SolidColor, new Color(0f, 0f, 0f, 0f))], mRenderer.MainClearWhenRead);
        Assert.Equal((ClearMode.DepthOnly, Color.Gray), (camera.ClearMode, camera.Background));
        Shoot("-o opaque");
        Assert.Equal((ClearMode.DepthOnly, Color.Gray), mRenderer.MainClearWhenRead[^1]);
    }

    /// <summary>Every format holds the picture the right way up: the screen's bottom row last in the file.</summary>
    [Theory]
    [InlineData("png")]
    [InlineData("jpg")]
    [InlineData("tga")]
    [InlineData("exr")]
    public void Every_format_reads_back_the_right_way_up(string format)
    {
        Shoot("-f " + format + " -o picture");
        var bytes = File.ReadAllBytes(Path.Join(Folder, "picture." + format));
        var (width, height, pixel) = format == "exr" ? Exr.Read(bytes) : Decoded(bytes);
        Assert.Equal((kWidth, kHeight), (width, height));
        // JPEG is lossy and needs the wide margin; 1 covers rounding elsewhere. Even 40 cannot
        // hide a flipped picture, as green differs by 180 between the top and bottom rows.
        var tolerance = format == "jpg" ? 40 : 1;
        for (var y = 0; y < kHeight; y++)
            for (var x = 0; x < kWidth; x++)
            {
                // The file's first row is the screen's top one.
                var expected = PictureRenderer.Colour(x, kHeight - 1 - y);
                var actual = pixel(x, y);
                for (var c = 0; c < 3; c++) Assert.InRange(actual[c], expected[c] - tolerance, expected[c] + tolerance);
            }
    }

    /// <summary>
    /// Asking for four components gives four bytes a pixel even for a JPEG, which has no alpha; the
    /// offset into the data counts on that.
    /// </summary>
    static (int, int, Func<int, int, byte[]>) Decoded(byte[] bytes)
    {
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        return (image.Width, image.Height, (x, y) => image.Data.AsSpan((y * image.Width + x) * 4, 4).ToArray());
    }

    /// <summary>
    /// Gives the tests a main camera with known settings. The assertion after Step pins DepthOnly,
    /// the mode they later expect to find restored, and the gray background is set after that
    /// frame.
    /// </summary>
    Camera LevelCamera()
    {
        var o = new SceneObject("Camera");
        var camera = o.Add<Camera>();
        o.Add<CameraController>();
        Step();
        Assert.Equal(ClearMode.DepthOnly, camera.ClearMode);
        camera.Background = Color.Gray;
        return camera;
    }

    /// <summary>A screen whose every pixel says where it is, read back bottom row first as the real one is.</summary>
    sealed class PictureRenderer : IRenderer
    {
        public List<bool> ConsoleOpenWhenRead { get; } = [];
        public List<(ClearMode, Color)> MainClearWhenRead { get; } = [];

        /// <summary>
        /// Red and blue tell the column, green the row. At 4 by 3 the values stay within a byte,
        /// with red reaching 220 and green 210; a fifth column would make red 280, which wraps to
        /// 24.
        /// </summary>
        public static byte[] Colour(int x, int y) => [(byte)(40 + 60 * x), (byte)(30 + 90 * y), (byte)(200 - 50 * x), 255];

        public void Render(RenderFrame frame) { }

        public Texture2D ReadScreen()
        {
            ConsoleOpenWhenRead.Add(DeveloperConsole.IsOpen);
            // Without a controller or a main camera nothing is recorded, so this list can be
            // shorter than the one for the console.
            if (CameraController.Instance?.Main is { } main) MainClearWhenRead.Add((main.ClearMode, main.Background));
            var screen = new Texture2D(kWidth, kHeight, "Screen");
            for (var y = 0; y < kHeight; y++)
                for (var x = 0; x < kWidth; x++) Colour(x, y).CopyTo(screen.Pixels, (y * kWidth + x) * 4);
            return screen;
        }

        public Texture2D ReadTexture(RenderTexture texture) => new(texture.Width, texture.Height);
    }
}
