using System.Numerics;
using Raylib_cs;

namespace Engine.Rendering;

public sealed partial class RaylibBackend : IRenderTargets
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private ClipStack? screenClips;
    // Shaders for cached pictures: one that only samples (full alpha) and one that fades by the
    // vertex colour. Both leave out the default shader's colour uniform, which is white here, so
    // the rasteriser threads do less per pixel for the same result. Loaded on first use (the
    // window must be open); a failed load leaves the default shader.
    private Shader copyShader, fadeShader;
    private bool pictureShadersTried;

    private const string CopyFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;

    private const string FadeFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord) * fragColor; }
        """;

    private Shader PictureShader(bool opaque)
    {
        if (!pictureShadersTried)
        {
            pictureShadersTried = true;
            copyShader = LoadPictureShader(CopyFragment);
            fadeShader = LoadPictureShader(FadeFragment);
        }
        return opaque ? copyShader : fadeShader;
    }

    private static Shader LoadPictureShader(string fragment)
    {
        var s = Raylib.LoadShaderFromMemory(null, fragment);
        return Raylib.IsShaderValid(s) && s.Id != Rlgl.GetShaderIdDefault() ? s : default;
    }

    bool IRenderTargets.HasRenderTargets => true;

    object IRenderTargets.CreateTarget(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        return target;
    }

    void IRenderTargets.BeginTarget(object target)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode((RenderTexture2D)target);
        GlEntryPoints.ClearColour(new Color(0, 0, 0, 0));
        // Colours blend as usual; alpha adds up, so the picture holds premultiplied colour.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        screenClips = clips;
        clips = new ClipStack();
    }

    void IRenderTargets.EndTarget()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndTextureMode();
        if (screenClips != null) clips = screenClips;
        screenClips = null;
        if (clips.Current is { } r) Scissor(r);
    }

    void IRenderTargets.DrawTarget(object target, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float alpha, bool smooth)
    {
        var rt = (RenderTexture2D)target;
        var tex = rt.Texture;
        Raylib.SetTextureFilter(tex, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        byte a = (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255);
        var shader = PictureShader(a == 255);
        if (shader.Id != 0) Raylib.BeginShaderMode(shader);
        // Render textures are stored bottom-up.
        float u0 = source.X / tex.Width, u1 = source.XMax / tex.Width;
        float v0 = 1 - source.Y / tex.Height, v1 = 1 - source.YMax / tex.Height;
        Quad(tex.Id, p0, p1, p2, p3, u0, v0, u1, v1, new Color(a, a, a, a));
        if (shader.Id != 0) Raylib.EndShaderMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    void IRenderTargets.ReleaseTarget(object target)
    {
        if (Raylib.IsWindowReady()) Raylib.UnloadRenderTexture((RenderTexture2D)target);
    }
}
