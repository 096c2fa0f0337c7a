using Desktop.Art;
using Desktop.Drawing;
using Desktop.Input;
using Desktop.Screenshots;
using Desktop.Text;
using Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Hosting;

/// <summary>
/// The game in a desktop window. Each MonoGame update is one frame of the game: the pointer is polled, any
/// scripted clicks for the frame are pushed, the world steps once, then the modules run. Each draw paints the
/// frame's draw list into the letterboxed window. With a last frame set (screenshot mode) the window paints
/// that frame into an off-screen target, saves it, and closes.
/// </summary>
public sealed class WindowHost : Microsoft.Xna.Framework.Game
{
    public const string Title = "Tumbo & Wenna";
    public const int StartWidth = 540, StartHeight = 960;

    readonly GraphicsDeviceManager _graphics;
    readonly HostArguments _args;
    readonly World _world;
    readonly Func<World, DrawList> _frameSource;
    readonly string _dataFolder;
    readonly List<IHostModule> _modules = new();
    readonly MouseButtonWatch _buttons;
    readonly PointerBridge _pointer;
    TextureCache _textures;
    DrawListPainter _painter;
    bool _paused;
    bool _stopped;
    volatile bool _closeRequested;
    int _frame;

    /// <param name="frameSource">Gives the draw list of the frame just stepped.</param>
    public WindowHost(HostArguments args, World world, Func<World, DrawList> frameSource, string dataFolder)
    {
        _args = args;
        _world = world;
        _frameSource = frameSource;
        _dataFolder = dataFolder;
        _buttons = MouseButtonWatch.Start(); // SDL is up once the base constructor has run
        _pointer = new PointerBridge(_buttons);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            // A timed run paces itself; waiting for a retrace that a virtual display never sends would stall it.
            SynchronizeWithVerticalRetrace = args.LastFrame == null,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = true;
        if (args.LastFrame != null) InactiveSleepTime = TimeSpan.Zero; // a timed run goes on at full pace without focus
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => OnResized();
        Activated += (_, _) => SetPaused(false);
        Deactivated += (_, _) => SetPaused(true);
    }

    /// <summary>0 when the run ended as asked; otherwise the process exit code.</summary>
    public int ExitCode { get; private set; }

    public GameFont Font { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        Font = GameFont.Load();
        if (Font.IsAvailable) TextLayout.Measurer = new FontTextMeasurer(Font);
        _textures = new TextureCache(GraphicsDevice, new ArtStore(ArtStore.DefaultFolderIn(_dataFolder)));
        _painter = new DrawListPainter(GraphicsDevice, _textures, Font);
        _ = new KeyboardBridge(Window, _world.Keyboard);
        foreach (var module in HostModules.Create())
        {
            try { module.Start(_world); _modules.Add(module); }
            catch (Exception e) { Log.Error($"{module.GetType().Name} did not start and is left out: {e.Message}"); module.Dispose(); }
        }
        Start();
    }

    void Start()
    {
        _world.MakeCurrent();
        foreach (var p in _args.Prefs) p.ApplyTo(_world.Prefs);
        try
        {
            if (_args.Scene != null) _world.LoadNow(_args.Scene);
            else if (_world.BuildList.Count > 0) _world.LoadNow(0);
            else Log.Warning("The build list is empty: nothing to play.");
        }
        catch (Exception)
        {
            // The world has logged what failed and where; a game without its first scene can only close.
            ExitCode = 2;
            _stopped = true;
            Exit();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (_stopped) return;
        if (_closeRequested) { Exit(); return; }
        _world.MakeCurrent();
        // Polled even without focus: a virtual display has no window manager to give the window focus.
        _pointer.Poll(Letterbox.Fit(Width, Height), Width, Height, _world.Input);
        _frame++;
        foreach (var click in _args.Clicks)
        {
            if (click.Frame != _frame) continue;
            _world.Input.Push(new PointerEvent(PointerEventKind.Down, click.Position));
            _world.Input.Push(new PointerEvent(PointerEventKind.Up, click.Position));
        }
        _world.Step();
        ForEachModule(m => m.Update());
        if (_args.LastFrame is int last && _frame >= last) Finish();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_world.Quitting || _stopped) return;
        _painter.Paint(_frameSource(_world), Width, Height);
        base.Draw(gameTime);
    }

    int Width => GraphicsDevice.PresentationParameters.BackBufferWidth;
    int Height => GraphicsDevice.PresentationParameters.BackBufferHeight;

    // A module that fails is logged once and left out; the game plays on without it.
    void ForEachModule(Action<IHostModule> call)
    {
        for (int i = 0; i < _modules.Count; i++)
        {
            var m = _modules[i];
            try { call(m); }
            catch (Exception e)
            {
                Log.Error($"{m.GetType().Name} failed and is left out: {e}");
                _modules.RemoveAt(i--);
                try { m.Dispose(); }
                catch (Exception again) { Log.Error($"{m.GetType().Name} also failed to close: {again.Message}"); }
            }
        }
    }

    void Finish()
    {
        _stopped = true; // catch-up updates of the same tick must not step past the frame asked for
        if (_args.ScreenshotPath != null)
        {
            try
            {
                var box = Letterbox.Fit(Width, Height);
                using var target = new RenderTarget2D(GraphicsDevice, box.Width, box.Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
                GraphicsDevice.SetRenderTarget(target);
                _painter.Paint(_frameSource(_world), box.Width, box.Height);
                GraphicsDevice.SetRenderTarget(null);
                ScreenshotWriter.Save(target, _args.ScreenshotPath);
                Log.Info($"Saved frame {_frame} to {_args.ScreenshotPath}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not save the screenshot '{_args.ScreenshotPath}': {e.Message}");
                ExitCode = 1;
            }
        }
        Exit();
    }

    /// <summary>
    /// Asks the window to close at its next frame, from any thread. True the first time; false when a close
    /// was already asked for, so a caller can fall back to ending the process.
    /// </summary>
    public bool RequestClose()
    {
        if (_closeRequested) return false;
        _closeRequested = true;
        return true;
    }

    void OnResized()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width < 1 || bounds.Height < 1) return; // minimised
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
    }

    void SetPaused(bool paused)
    {
        if (paused == _paused || _world.Quitting) return;
        _paused = paused;
        _world.SendApplicationPause(paused);
        ForEachModule(m => m.Pause(paused));
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _world.Quit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var m in _modules) m.Dispose();
            _modules.Clear();
            _painter?.Dispose();
            _textures?.Dispose();
            _buttons?.Dispose();
        }
        base.Dispose(disposing);
    }
}
