/*
 * Opens a window through SDL and draws the same small scene to it again and again, either without
 * end or for a set number of timed frames. The constructor makes the OpenGL context first, then
 * the cubes and their multisampled framebuffer, and last the Skia surface that wraps the window's
 * own framebuffer. Each Draw renders the cubes, resolves them into the window and lets Skia paint
 * over them. OpenGL and Skia share one context, so Draw sets the state it needs again and tells
 * Skia that it has changed.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;
using Matrix = System.Numerics.Matrix4x4;
using Point = System.Numerics.Vector3;

namespace Pelmora.Benchmarks;

/// <summary>
/// The yardstick of the game's figures: a window of the same packages and nothing of the game's own, which draws 96 instanced
/// cubes into a buffer of four samples to a pixel, and a label, a button and a sprite over them. It uses nothing of the
/// game's framework, not even its arithmetic, so that none of the game's code is loaded or compiled for it.
/// </summary>
internal sealed unsafe class BareWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    /// <summary>A pixel of the button, from the window's top left, which shows once a whole frame has.</summary>
    public const int ButtonX = 150, ButtonY = 760;

    /// <summary>
    /// Draw paints with it and LaunchTime looks for it on the display, so both must keep to this
    /// one value.
    /// </summary>
    public static readonly SKColor ButtonColor = new(0x2E, 0x9B, 0xFF);

    private const int Cubes = 96;
    private const int Samples = 4;

    /// <summary>
    /// Link puts the version line in front. The spin turns x and z only, and the swizzle xzy puts
    /// the untouched y back in the middle. The light runs from 0.35 on faces turned away to 1 on
    /// those facing it.
    /// </summary>
    private const string CubeShader = """
        layout(location = 0) in vec3 corner;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 placing;
        uniform mat4 worldToClip;
        uniform float turn;
        out vec3 shade;
        void main() {
            float angle = turn + placing.w;
            mat2 spin = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
            vec3 at = vec3(spin * corner.xz, corner.y).xzy * 0.4 + placing.xyz;
            vec3 turned = vec3(spin * normal.xz, normal.y).xzy;
            shade = vec3(0.9, 0.6, 0.3) * (0.35 + 0.65 * max(dot(turned, normalize(vec3(0.4, 1, -0.6))), 0.0));
            gl_Position = worldToClip * vec4(at, 1);
        }
        """;

    private const string ColorShader = """
        in vec3 shade;
        out vec4 color;
        void main() { color = vec4(shade, 1); }
        """;

    private const string Star = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <path d="M50 5 L61 38 L96 38 L68 59 L79 93 L50 72 L21 93 L32 59 L4 38 L39 38 Z" fill="#FFC83D" stroke="#B07A00" stroke-width="4"/>
        </svg>
        """;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly uint _program, _cube, _framebuffer;
    /// <summary>
    /// The cube's vertices come first, then the placings, one for each instance.
    /// </summary>
    private readonly uint[] _buffers = new uint[2];
    /// <summary>
    /// The colour buffer comes first, then the depth buffer.
    /// </summary>
    private readonly uint[] _renderbuffers = new uint[2];
    private readonly GRContext _skia;
    private readonly GRBackendRenderTarget _target;
    private readonly SKSurface _surface;
    private readonly SKFont _font;
    private readonly SKPaint _ink = new() { IsAntialias = true };
    private readonly SKSvg _sprite = new();
    /// <summary>
    /// Counts the frames drawn. The turn follows it and not the clock, so frame n shows the same
    /// picture at any speed.
    /// </summary>
    private int _frame;

    public BareWindow()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException(SDL_GetError());
        // The attributes shape the context and the window's pixel format, so they have to be set
        // before the window is created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow("Bare window", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window also leaves the context null, so the one check below catches both
        // failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null) throw new InvalidOperationException(SDL_GetError());
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        // Swapping must not wait for the display, or the measured times would be those of its
        // refresh.
        SDL_GL_SetSwapInterval(0);

        // Functions are looked up through SDL, which needs the context that was made current when
        // it was created.
        _gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
        _program = Link();
        (_cube, _framebuffer) = (_gl.GenVertexArray(), _gl.GenFramebuffer());
        _gl.GenBuffers(_buffers);
        _gl.GenRenderbuffers(_renderbuffers);
        LoadCubes();
        MakeTarget();

        // Under GLX the lookup must answer nothing for the names of EGL, or Skia takes that for EGL and crashes.
        var skiaGl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        _skia = GRContext.CreateGl(skiaGl);
        // Describes framebuffer 0, the window's own, with no multisampling and the 8 stencil bits
        // asked for above.
        _target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
        // OpenGL counts rows from the bottom. Naming that origin lets Draw give Skia its
        // coordinates from the top left.
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var typeface = SKTypeface.FromStream(typeof(BareWindow).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")!);
        _font = new SKFont(typeface, 44);
        _sprite.FromSvg(Star);
    }

    /// <summary>Opens the window and draws it until the process is ended: for the time to its first frame.</summary>
    public static int Run()
    {
        using var window = new BareWindow();
        while (true) window.Draw();
    }

    /// <summary>Draws a number of frames and prints their median time and the peak memory, for the benchmark.</summary>
    public static int Measure(int frames)
    {
        using var window = new BareWindow();
        var watch = new Stopwatch();
        // The list makes the lazy query run every frame before the slice drops the first quarter,
        // where warming up would weigh on the median. Of 400 frames, 100 are dropped and 300
        // count.
        var times = Enumerable.Range(0, frames).Select(_ =>
        {
            watch.Restart();
            window.Draw();
            return watch.Elapsed.TotalMilliseconds;
        }).ToList()[(frames / 4)..];

        Reading.Write(Reading.Bare(Yardstick.Frame, Reading.Median(times), "ms"));
        // The peak is that of the whole process, start-up included. The shift turns bytes into
        // units of 1,048,576.
        Reading.Write(Reading.Bare(Yardstick.PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB"));
        return 0;
    }

    public void Draw()
    {
        SDL_PumpEvents();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);

        // Skia leaves the context as it likes it.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        // The masks apply to clearing too, so both must be open before the Clear below, or old
        // colours or depths would stay.
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.DepthTest);
        _gl.ClearColor(0.55f, 0.78f, 0.93f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.UseProgram(_program);
        // System.Numerics multiplies row vectors, so the view comes before the projection.
        var view = Matrix.CreateLookAtLeftHanded(new Point(0, 9, -11), Point.Zero, Point.UnitY)
            * Matrix.CreatePerspectiveFieldOfViewLeftHanded(0.9f, (float)Width / Height, 0.5f, 50);
        // The rows are sent untransposed and OpenGL reads them as columns, which is the form that
        // the shader's matrix times vector needs.
        _gl.UniformMatrix4(_gl.GetUniformLocation(_program, "worldToClip"), 1, false, &view.M11);
        _gl.Uniform1(_gl.GetUniformLocation(_program, "turn"), _frame++ * 0.02f);
        _gl.BindVertexArray(_cube);
        // Six faces of two triangles make 36 vertices, drawn once for each placing.
        _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, 36, Cubes);
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.DepthTest);

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Copying from the multisampled buffer averages the samples of each pixel. Such a copy
        // cannot scale, so both rectangles have the same size.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // Skia remembers the state it last set. The calls above changed it unseen, so without this
        // Skia could skip calls that it needs.
        _skia.ResetContext();
        var canvas = _surface.Canvas;
        _ink.Color = SKColors.White;
        canvas.DrawText("Level 12", 40, 110, SKTextAlign.Left, _font, _ink);
        _ink.Color = ButtonColor;
        // Spans 120 to 420 across and 720 to 820 down, so the pixel at 150, 760 lies inside it,
        // left of the caption centred on 270.
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(120, 720, 300, 100), 30), _ink);
        _ink.Color = SKColors.White;
        canvas.DrawText("Play", 270, 786, SKTextAlign.Center, _font, _ink);
        // The canvas lives on between frames, so an unrestored shift would add up and move
        // everything drawn later.
        canvas.Save();
        canvas.Translate(380, 60);
        canvas.DrawPicture(_sprite.Picture);
        canvas.Restore();
        canvas.Flush();
        // Sends Skia's recorded work to OpenGL, which must happen before the swap for it to show
        // in this frame.
        _skia.Flush();

        SDL_GL_SwapWindow(_window);
        // Waits until the driver has carried out the frame, so that the time in Measure includes
        // the rendering and not just the queuing of it.
        _gl.Finish();
    }

    public void Dispose()
    {
        // Skia's objects go while their context still exists, then the context, its window and SDL
        // itself.
        _surface.Dispose();
        _target.Dispose();
        _skia.Dispose();
        _font.Dispose();
        _ink.Dispose();
        _sprite.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private uint Link()
    {
        var program = _gl.CreateProgram();
        foreach (var (type, source) in (ReadOnlySpan<(ShaderType, string)>)[(ShaderType.VertexShader, CubeShader), (ShaderType.FragmentShader, ColorShader)])
        {
            var shader = _gl.CreateShader(type);
            _gl.ShaderSource(shader, "#version 330 core\n" + source);
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
            // Only marks the shader for deletion: it stays alive while it is attached to the
            // program.
            _gl.DeleteShader(shader);
        }

        _gl.LinkProgram(program);
        // A shader that did not compile also makes linking fail, so this check covers both steps.
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException(_gl.GetProgramInfoLog(program));
    }

    // Each face of a unit cube as two triangles, with its normal; then a grid of 12 by 8 cubes, each turned its own way.
    private void LoadCubes()
    {
        var vertices = new List<float>();
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Turning u along with the side keeps u × v equal to the normal, so all faces wind
                // the same way seen from outside. For axis 0 and side -1, the normal is (-1, 0,
                // 0), u is (0, -1, 0), v is (0, 0, 1), and the first corner is (-1, 1, -1).
                var (normal, u, v) = (new float[3], new float[3], new float[3]);
                (normal[axis], u[(axis + 1) % 3], v[(axis + 2) % 3]) = (side, side, 1);
                foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)])
                {
                    for (var i = 0; i < 3; i++) vertices.Add(normal[i] + a * u[i] + b * v[i]);
                    vertices.AddRange(normal);
                }
            }
        }

        // Each placing is x, y, z and a starting angle in radians. Number 13 is in column 1 of row
        // 1: x = 1 - 5.5 = -4.5, z = 1.2 - 4 = -2.8, and the angle is 13 * 0.37 = 4.81.
        var placings = Enumerable.Range(0, Cubes).SelectMany(at => (float[])[at % 12 - 5.5f, 0, at / 12 * 1.2f - 4, at * 0.37f]).ToArray();
        _gl.BindVertexArray(_cube);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices.ToArray(), BufferUsageARB.StaticDraw);
        // An attribute remembers the buffer bound at this call, so the binding must come first. A
        // vertex is six floats, 24 bytes, with its normal starting at byte 12.
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 24, (void*)0);
        _gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, 24, (void*)12);
        _gl.EnableVertexAttribArray(0);
        _gl.EnableVertexAttribArray(1);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[1]);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, placings, BufferUsageARB.StaticDraw);
        _gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, 16, (void*)0);
        // Moves on to the next placing once per cube, not once per vertex.
        _gl.VertexAttribDivisor(2, 1);
        _gl.EnableVertexAttribArray(2);
        _gl.BindVertexArray(0);
    }

    private void MakeTarget()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        (uint Buffer, InternalFormat Format, FramebufferAttachment Attachment)[] parts =
        [
            (_renderbuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            (_renderbuffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
        foreach (var (buffer, format, attachment) in parts)
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Both buffers need the same number of samples, or the framebuffer would be incomplete
            // and could not be drawn to.
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
