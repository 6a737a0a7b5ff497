using Raylib_cs;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using Mesh = ShatterRange.Platform.Rendering.Mesh;
using RlImage = Raylib_cs.Image;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Uploads meshes and textures on first use and remembers them in their NativeHandle slot. Once the
/// engine's object is gone (a scene that made its own meshes unloaded), <see cref="Sweep"/> frees the
/// GPU copy too.
/// </summary>
internal sealed class GpuCache : IDisposable
{
    private readonly List<(WeakReference<Mesh> Owner, GpuMesh Gpu)> meshes = [];
    private readonly List<(WeakReference<Texture> Owner, Texture2D Gpu)> textures = [];

    /// <summary>Whether mipmapped textures blend their two nearest levels (trilinear) or take the nearer one; see <see cref="QualityLevel.BlendMipmaps"/>.</summary>
    public bool BlendsMipmaps { get; private set; } = true;

    /// <summary>Sets <see cref="BlendsMipmaps"/> for every texture uploaded and every one to come.</summary>
    public void BlendMipmaps(bool blend)
    {
        if (blend == BlendsMipmaps)
        {
            return;
        }

        BlendsMipmaps = blend;
        foreach (var (_, gpu) in textures)
        {
            if (gpu.Mipmaps > 1)
            {
                SetTextureFilter(gpu, MipmapFilter(blend));
            }
        }
    }

    public GpuMesh MeshOf(Mesh mesh)
    {
        if (mesh.NativeHandle is GpuMesh uploaded)
        {
            return uploaded;
        }

        var gpu = GpuMesh.Upload(mesh);
        mesh.NativeHandle = gpu;
        meshes.Add((new WeakReference<Mesh>(mesh), gpu));
        return gpu;
    }

    /// <summary>The texture on the GPU; raylib's plain white one for none.</summary>
    public Texture2D TextureOf(Texture? texture)
    {
        if (texture is null)
        {
            return WhiteTexture;
        }

        if (texture.NativeHandle is Texture2D uploaded)
        {
            return uploaded;
        }

        var gpu = Upload(texture, blendMipmaps: BlendsMipmaps);
        texture.NativeHandle = gpu;
        textures.Add((new WeakReference<Texture>(texture), gpu));
        return gpu;
    }

    private static Texture2D WhiteTexture => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Frees what belonged to engine objects that no longer exist.</summary>
    public void Sweep()
    {
        meshes.RemoveAll(entry =>
        {
            if (entry.Owner.TryGetTarget(out _))
            {
                return false;
            }

            entry.Gpu.Dispose();
            return true;
        });
        textures.RemoveAll(entry =>
        {
            if (entry.Owner.TryGetTarget(out _))
            {
                return false;
            }

            UnloadTexture(entry.Gpu);
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var (owner, gpu) in meshes)
        {
            gpu.Dispose();
            if (owner.TryGetTarget(out var mesh))
            {
                mesh.NativeHandle = null;
            }
        }

        foreach (var (owner, gpu) in textures)
        {
            UnloadTexture(gpu);
            if (owner.TryGetTarget(out var texture))
            {
                texture.NativeHandle = null;
            }
        }

        meshes.Clear();
        textures.Clear();
    }

    /// <summary>
    /// A texture made in code, tiling unless it says otherwise. With <paramref name="mipmaps"/> tiled ground does not shimmer
    /// in the distance; without, a texture only ever seen enlarged is sampled at half the cost.
    /// </summary>
    public static unsafe Texture2D Upload(Texture texture, bool mipmaps = true, bool blendMipmaps = true)
    {
        var image = new RlImage
        {
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
            Data = MemAlloc((uint)(texture.Width * texture.Height * 4)),
        };
        var pixels = new Span<Raylib_cs.Color>(image.Data, texture.Width * texture.Height);
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = texture.Pixels[i].ToRaylib();
        }

        // Mipmaps made here rather than by the GPU: with GPU-made ones the software rasteriser stalled
        // the first draw of the texture in every frame (about 1.5 ms of a busy frame here).
        if (mipmaps)
        {
            ImageMipmaps(ref image);
        }

        var gpu = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(gpu, mipmaps ? MipmapFilter(blendMipmaps) : TextureFilter.Bilinear);
        SetTextureWrap(gpu, texture.Tiles ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    // raylib's bilinear filter on a mipmapped texture samples the nearer level only: half the reads of trilinear.
    private static TextureFilter MipmapFilter(bool blend) => blend ? TextureFilter.Trilinear : TextureFilter.Bilinear;
}
