using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// The ways in which the brush paints, one of each that the driver compiles anew: opaque and clear fills, which it blends
/// differently, and each shape of picture with each sampler, and of a texture with and without smaller sizes (a camera's view has
/// none), each both whole and cut to a shape. Each step paints into the corner of
/// the window's framebuffer, where the frame's clearing wipes it out, and allocates nothing: its pictures and textures are made
/// here, with the plan.
/// </summary>
internal sealed class StrokeKinds : IDisposable
{
    private static readonly Rect Area = new(0, 0, 100, 100);

    /// <summary>
    /// The driver compiles anew for each side of a picture that is or is not a power of two. Text is of the first shape, and every
    /// screen has some, so its picture is warmed up for the first frame.
    /// </summary>
    private static readonly Vector2Int[] Sides = [new(3, 3), new(4, 4), new(3, 4), new(4, 3)];

    private readonly GlBrush _brush;
    private readonly Picture[] _pictures;
    private readonly DeviceTexture[] _textures;
    private readonly DeviceTexture[] _views;

    public StrokeKinds(GlBrush brush, GL gl)
    {
        _brush = brush;
        _pictures = Array.ConvertAll(Sides, size => new Picture(Rasteriser.Draw(size, Area.ToSkia(), static _ => { })));
        foreach (var picture in _pictures) brush.Load(picture);
        _textures = Array.ConvertAll(Sides, size => new DeviceTexture(gl, size));
        _views = Array.ConvertAll(Sides, size =>
        {
            var view = new DeviceTexture(gl);
            view.Resize(size);
            return view;
        });
    }

    public IEnumerable<WarmUpStep> Steps => [.. StepsOf(cut: null), .. StepsOf(new FillShape(Area, 1))];

    public void Dispose()
    {
        foreach (var picture in _pictures) picture.Dispose();
        foreach (var texture in _textures.Concat(_views)) texture.Dispose();
    }

    /// <summary>Every screen paints the fills and text whole, which the first frame so needs; the rest can come later.</summary>
    private IEnumerable<WarmUpStep> StepsOf(FillShape? cut)
    {
        var (first, whole) = (cut is null ? WarmUpPhase.FirstFrame : WarmUpPhase.Later, cut is null ? "" : ", cut");
        yield return Stroke($"opaque fill{whole}", first, () => _brush.Fill(new Blot(new RoundRect(Area, 0), Color.Black, Color.Black)));
        yield return Stroke($"clear fill{whole}", first, () => _brush.Fill(new Blot(new RoundRect(Area, 0), Color.Clear, Color.Clear)));
        for (var index = 0; index < Sides.Length; index++)
        {
            var (picture, side) = (_pictures[index], Sides[index]);
            var phase = index == 0 ? first : WarmUpPhase.Later;
            yield return Stroke($"picture {side.X}×{side.Y}{whole}", phase, () => _brush.Copy(picture, Area, Area, Color.Clear));
        }

        foreach (var (textures, kind) in (IEnumerable<(DeviceTexture[], string)>)[(_textures, "texture"), (_views, "view")])
        {
            foreach (var texture in textures)
            {
                var side = texture.Size;
                yield return Stroke(
                    $"{kind} {side.X}×{side.Y}{whole}", WarmUpPhase.Later, () => _brush.Copy(texture, Area, Area, Color.Clear));
            }
        }

        WarmUpStep Stroke(string name, WarmUpPhase phase, Action paint) => new($"stroke: {name}", phase,
            "the driver's program for the brush's stroke", () =>
            {
                _brush.Begin(framebuffer: 0, new Vector2Int(100, 100));
                _brush.LimitTo(Area);
                _brush.Aim(Matrix4x4.Identity, cut);
                paint();
                _brush.End();
            });
    }
}
