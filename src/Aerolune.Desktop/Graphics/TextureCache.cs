/*
 * Maps each texture to its OpenGL handle and the frame it was last asked for. Get uploads on a
 * miss and renews the frame number on every textured request; Forget, given the same frame count,
 * deletes what has gone unused. The white texture is held outside the map, so it lasts until
 * Dispose.
 */
using Silk.NET.OpenGL;
using Texture = Aerolune.Engine.Rendering.Texture;

namespace Aerolune.Desktop.Graphics;

/// <summary>Keeps each material texture on the graphics card while it is drawn. Untextured meshes read plain white.</summary>
sealed class TextureCache : IDisposable
{
    /// <summary>
    /// Serves both as the age limit and as the interval between Forget's sweeps.
    /// </summary>
    const int FramesKept = 600;

    readonly GL gl;
    readonly Dictionary<Texture, (uint Handle, long LastUsed)> textures = [];

    public TextureCache(GL gl)
    {
        this.gl = gl;
        White = Upload(1, 1, [255, 255, 255, 255]);
    }

    public uint White { get; }

    /// <summary>Textures on the card, the plain white one left out.</summary>
    public int Count => textures.Count;

    public uint Get(Texture? texture, long frame)
    {
        if (texture is null) return White;
        // A hit does not read Pixels again, so changed pixels are not sent while the entry lives.
        // Only a miss binds the texture, so callers can't count on it being bound.
        var handle = textures.TryGetValue(texture, out var known)
            ? known.Handle
            : Upload(texture.Width, texture.Height, texture.Pixels);
        textures[texture] = (handle, frame);
        return handle;
    }

    public void Forget(long frame)
    {
        if (frame % FramesKept != 0) return;
        foreach (var (texture, (handle, lastUsed)) in textures)
        {
            // At frame 1200 a texture last used at 599 goes, but one last used at 600 stays until
            // 1800. An unused texture thus lasts 601 to 1200 frames if Forget runs each frame.
            if (frame - lastUsed <= FramesKept) continue;
            gl.DeleteTexture(handle);
            textures.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (handle, _) in textures.Values) gl.DeleteTexture(handle);
        textures.Clear();
        gl.DeleteTexture(White);
    }

    /// <summary>The top row goes first, so a mesh's v runs down the picture.</summary>
    uint Upload(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Unpack settings are context-wide and may have been changed elsewhere. RGBA rows are
        // multiples of 4 bytes, so these values read them without gaps.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // The minifying filter below reads mipmaps; without them the texture would be incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return handle;
    }
}
