/*
 * Draws the map through raylib. Meshes are uploaded on their first draw and cached on their
 * MapMeshData, while each camera's still layer is six render targets, a front and a back of three
 * kinds. A caller sizes a layer, fills its surfaces and outlines passes between BeginLayer and
 * EndLayer, then has Compose merge them with a palette into the colour target, which CopyLayer or
 * DrawLayer shows. The back targets go through the same steps while the front ones stay on view,
 * until SwapLayer exchanges them. Raylib queues quads but draws meshes and blits at once, so the
 * queue is flushed wherever order or GL state matters.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using EColor = Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Engine.WorldMap;

/// <summary>The map's drawing in the window: meshes uploaded to the GPU once, drawn with one matrix each.</summary>
internal sealed unsafe class RaylibMapRenderer : IMapRenderer
{
    // Outlines: each edge quad is widened in the vertex shader, by a width in pixels.
    private const string OutlineVertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform vec2 pixelsPerUnit;
        uniform float halfWidth;
        void main()
        {
            vec2 d = vertexNormal.xy * pixelsPerUnit;
            float len = length(d);
            vec2 side = len > 0.0 ? vec2(-d.y, d.x) / len : vec2(0.0);
            vec2 offset = side * vertexNormal.z * halfWidth / pixelsPerUnit;
            gl_Position = mvp * vec4(vertexPosition.xy + offset, 0.0, 1.0);
        }
        """;
    /// <summary>
    /// Raylib fills colDiffuse from the material's albedo colour, which Draw sets, so the name must
    /// stay as it is.
    /// </summary>
    private const string FlatFragmentShader = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;

    /// <summary>
    /// Shared by the tile and compose shaders. It passes on no texture coordinates or vertex
    /// colours, because both fragment shaders find their texels from gl_FragCoord.
    /// </summary>
    private const string PlainVertexShader = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    // An image tiled over a painted surface, in screen pixels.
    private const string TileFragmentShader = """
        #version 330
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 tile;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, gl_FragCoord.xy / tile) * colDiffuse; }
        """;

    // The still layer's colours from its two passes: the surfaces' country numbers (red and green
    // bytes, 0 for the sea) looked up in the palette (row 0 colour, row 1 hatching colour, row 2
    // hatching spacing and width in 16ths of a pixel, 16 bits each), the hatching laid on, then the
    // outlines' premultiplied colour over it.
    private const string ComposeFragmentShader = """
        #version 330
        uniform sampler2D indexes;
        uniform sampler2D outlines;
        uniform sampler2D palette;
        out vec4 finalColor;
        void main()
        {
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec4 id = texelFetch(indexes, p, 0);
            int index = int(id.r * 255.0 + 0.5) + 256 * int(id.g * 255.0 + 0.5);
            vec4 sea = texelFetch(palette, ivec2(0, 0), 0);
            vec4 surface = texelFetch(palette, ivec2(index, 0), 0);
            vec3 colour = index == 0 ? sea.rgb : mix(sea.rgb, surface.rgb, surface.a);
            vec4 hatch = texelFetch(palette, ivec2(index, 1), 0);
            if (hatch.a > 0.0)
            {
                vec4 h = texelFetch(palette, ivec2(index, 2), 0) * 255.0;
                float spacing = (h.r + 256.0 * h.g) / 16.0, width = (h.b + 256.0 * h.a) / 16.0;
                if (mod(gl_FragCoord.x + gl_FragCoord.y, spacing) < width) colour = mix(colour, hatch.rgb, hatch.a);
            }
            vec4 o = texelFetch(outlines, p, 0);
            finalColor = vec4(colour * (1.0 - o.a) + o.rgb, 1.0);
        }
        """;

    private readonly RaylibBackend backend;
    private Shader composeShader;
    private int composeIndexesLoc, composeOutlinesLoc, composePaletteLoc;
    private Material tileMaterial;
    private int tileLoc;

    public RaylibMapRenderer(RaylibBackend backend) => this.backend = backend;
    private Material surfaceMaterial;
    private Material outlineMaterial;
    private int pixelsPerUnitLoc, halfWidthLoc;
    /// <summary>
    /// Set at the start of EnsureReady, so the shaders and materials are made once.
    /// </summary>
    private bool ready;

    /// <summary>
    /// Loading waits for the first draw because raylib needs an open window with a GL context,
    /// which the constructor does not require. Methods that use a material or the compose shader
    /// call this first.
    /// </summary>
    private void EnsureReady()
    {
        if (ready) return;
        ready = true;
        // Each material has a map array of its own, so the tile image and the replaced shaders of
        // one do not reach the others. This one keeps raylib's default shader, which multiplies
        // vertex colours by the albedo colour.
        surfaceMaterial = Raylib.LoadMaterialDefault();
        outlineMaterial = Raylib.LoadMaterialDefault();
        tileMaterial = Raylib.LoadMaterialDefault();
        var tileShader = Raylib.LoadShaderFromMemory(PlainVertexShader, TileFragmentShader);
        if (tileShader.Id != 0)
        {
            tileMaterial.Shader = tileShader;
            tileLoc = Raylib.GetShaderLocation(tileShader, "tile");
        }
        composeShader = Raylib.LoadShaderFromMemory(PlainVertexShader, ComposeFragmentShader);
        if (composeShader.Id != 0)
        {
            composeIndexesLoc = Raylib.GetShaderLocation(composeShader, "indexes");
            composeOutlinesLoc = Raylib.GetShaderLocation(composeShader, "outlines");
            composePaletteLoc = Raylib.GetShaderLocation(composeShader, "palette");
        }
        var shader = Raylib.LoadShaderFromMemory(OutlineVertexShader, FlatFragmentShader);
        if (shader.Id == 0) return;
        outlineMaterial.Shader = shader;
        pixelsPerUnitLoc = Raylib.GetShaderLocation(shader, "pixelsPerUnit");
        halfWidthLoc = Raylib.GetShaderLocation(shader, "halfWidth");
    }

    /// <summary>
    /// Returns the mesh cached in data.Uploaded or builds it from the arrays. Changes made to the
    /// arrays after the first draw do not reach the GPU until Release drops the cached mesh.
    /// </summary>
    private static Mesh Upload(MapMeshData data)
    {
        if (data.Uploaded is Mesh uploaded) return uploaded;
        // Raylib counts triangles, not indexes: 12 indexes make 4 triangles.
        var mesh = new Mesh(data.Positions.Length, data.Indexes.Length / 3);
        mesh.AllocVertices();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<Vector3>();
        for (int i = 0; i < data.Positions.Length; i++) v[i] = new Vector3(data.Positions[i], 0);
        data.Indexes.CopyTo(mesh.IndicesAs<ushort>());
        // The normals carry no lighting here. The outline shader reads the edge's direction from x
        // and y, and from z the side to which the vertex is pushed.
        if (data.Extra != null)
        {
            mesh.AllocNormals();
            data.Extra.CopyTo(mesh.NormalsAs<Vector3>());
        }
        // Four bytes a vertex, in R, G, B, A order, as MapSurfaceGroup writes the country numbers.
        if (data.Colors != null)
        {
            mesh.AllocColors();
            data.Colors.CopyTo(mesh.ColorsAs<byte>());
        }
        // The upload writes the GPU buffer ids into this struct, so it is cached only afterwards:
        // a copy stored earlier would lack them. False asks for static buffers, as the vertices
        // are not updated in place.
        Raylib.UploadMesh(ref mesh, false);
        data.Uploaded = mesh;
        return mesh;
    }

    // Raylib takes matrices for column vectors (translation in the last column).
    private static Matrix4x4 ToMatrix(Matrix3x2 m) =>
        new(m.M11, m.M21, 0, m.M31, m.M12, m.M22, 0, m.M32, 0, 0, 1, 0, 0, 0, 0, 1);

    private static void Draw(Mesh mesh, Material material, Matrix3x2 transform, EColor color)
    {
        // Maps is a pointer, so this writes to the shared material although the struct was passed
        // by value. The colour stays there until the next draw, which is why each draw sets it.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(color.R, color.G, color.B, color.A);
        // DrawMesh draws at once, while earlier rectangles and circles may still be queued.
        // Without this flush they would land on top of the mesh.
        Rlgl.DrawRenderBatchActive();
        // A transform that flips one axis reverses the triangles' winding, and culling would then
        // drop them. Culling goes back on afterwards because raylib expects it.
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh, material, ToMatrix(transform));
        Rlgl.EnableBackfaceCulling();
    }

    public void DrawSurface(MapMeshData mesh, Matrix3x2 transform, EColor color)
    {
        EnsureReady();
        Draw(Upload(mesh), surfaceMaterial, transform, color);
    }

    /// <summary>
    /// White leaves the vertex bytes unchanged, as it must, since the compose shader reads them
    /// back as numbers. Country index 299 has number 300, stored as red 44 and green 1, and is read
    /// as 44 + 256 * 1 = 300.
    /// </summary>
    public void DrawColoredSurface(MapMeshData mesh, Matrix3x2 transform)
    {
        EnsureReady();
        Draw(Upload(mesh), surfaceMaterial, transform, EColor.White);
    }

    /// <summary>
    /// Draws image patterns only. Hatching without an image comes from the palette in the compose
    /// shader, so such a pattern returns here.
    /// </summary>
    public void DrawPattern(MapMeshData mesh, Matrix3x2 transform, MapTexture pattern)
    {
        EnsureReady();
        if (pattern.Image == null || tileMaterial.Shader.Id == 0 || !backend.TryGetTexture(pattern.Image, out var image)) return;
        // The shader divides pixel positions by the tile size, so coordinates run past 1 and must
        // wrap: with a 32-pixel image, pixel 80 gives 2.5, the middle of the third tile. Tiles are
        // counted from the target's corner, so they line up across neighbouring countries.
        Raylib.SetTextureWrap(image, TextureWrap.Repeat);
        tileMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = image;
        // The minimum of 1 keeps the shader from dividing by zero.
        Raylib.SetShaderValue(tileMaterial.Shader, tileLoc, new Vector2(Math.Max(1, image.Width), Math.Max(1, image.Height)), ShaderUniformDataType.Vec2);
        Draw(Upload(mesh), tileMaterial, transform, pattern.Color);
    }

    public void DrawOutlines(MapMeshData mesh, Matrix3x2 transform, float widthPixels, EColor color)
    {
        EnsureReady();
        if (outlineMaterial.Shader.Id == 0) return;
        // Pixels per map unit along each map axis, as the lengths of the transformed unit vectors,
        // so a flipped axis still counts as positive. At scales 8 and -8 this is (8, 8): a 3-pixel
        // outline moves each side 1.5 / 8 = 0.1875 units, which is 1.5 pixels on screen.
        var ppu = new Vector2(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        Raylib.SetShaderValue(outlineMaterial.Shader, pixelsPerUnitLoc, ppu, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(outlineMaterial.Shader, halfWidthLoc, widthPixels / 2, ShaderUniformDataType.Float);
        Draw(Upload(mesh), outlineMaterial, transform, color);
    }

    /// <summary>
    /// The points are already in screen pixels, so no matrix is applied. Fewer than two points draw
    /// nothing.
    /// </summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float widthPixels, EColor color)
    {
        var c = new RlColor(color.R, color.G, color.B, color.A);
        for (int i = 0; i + 1 < points.Length; i++) Raylib.DrawLineEx(points[i], points[i + 1], widthPixels, c);
    }

    // A white disc: a circle of any size is one quad of it, each pixel taking the texel under its
    // centre, so it covers the pixels whose centres lie inside the circle.
    private const int DiscSize = 64;
    private Texture2D disc;

    private void EnsureDisc()
    {
        if (disc.Id != 0) return;
        var rgba = new byte[DiscSize * DiscSize * 4];
        float centre = DiscSize / 2f, radius = DiscSize / 2f;
        for (int y = 0; y < DiscSize; y++)
            for (int x = 0; x < DiscSize; x++)
            {
                // Measured from the texel's centre, hence the 0.5, so that the disc is symmetric
                // in its 64 by 64 square.
                float d = MathF.Sqrt((x + 0.5f - centre) * (x + 0.5f - centre) + (y + 0.5f - centre) * (y + 0.5f - centre));
                int i = 4 * (y * DiscSize + x);
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                // Alpha falls from full to none over one texel at the rim: a distance of 31.5
                // gives 255, 32 gives 127 and 32.5 gives 0.
                rgba[i + 3] = (byte)(255 * Math.Clamp(radius - d + 0.5f, 0, 1));
            }
        fixed (byte* data = rgba)
        {
            uint id = Rlgl.LoadTexture(data, DiscSize, DiscSize, PixelFormat.UncompressedR8G8B8A8, 1);
            disc = new Texture2D { Id = id, Width = DiscSize, Height = DiscSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        Raylib.SetTextureFilter(disc, TextureFilter.Point);
    }

    public void DrawCircle(Vector2 centre, float radius, EColor color)
    {
        EnsureDisc();
        // Makes room for the quad's four vertices beforehand, so that the batch is not flushed in
        // the middle of it.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(disc.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // The corners run top left, bottom left, bottom right, top right. This is the winding
        // raylib treats as front-facing; the reverse order would be culled.
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(centre.X - radius, centre.Y - radius);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(centre.X - radius, centre.Y + radius);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(centre.X + radius, centre.Y + radius);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(centre.X + radius, centre.Y - radius);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // A camera's copy of the still layer: the one shown, and the one being drawn while the view
    // moves; each with its colours and the two passes they are made from.
    private sealed class Layer
    {
        /// <summary>
        /// The six are created and released together at one size, so Front's id and size stand for
        /// all of them. The passes are kept after composing, so a repainted country needs only a
        /// new Compose, not its meshes again.
        /// </summary>
        public RenderTexture2D Front, Back, FrontIndexes, BackIndexes, FrontOutlines, BackOutlines;
    }

    public object NewLayer() => new Layer();

    /// <summary>
    /// True means that the targets are new and hold nothing usable, so the caller must draw the
    /// whole layer again. WorldMap.DrawWorld marks its copy invalid on this result.
    /// </summary>
    public bool EnsureLayerSize(object layer, int width, int height)
    {
        var l = (Layer)layer;
        if (l.Front.Id != 0 && l.Front.Texture.Width == width && l.Front.Texture.Height == height) return false;
        ReleaseLayer(layer);
        l.Front = ColourTarget(width, height);
        l.Back = ColourTarget(width, height);
        l.FrontIndexes = ColourTarget(width, height);
        l.BackIndexes = ColourTarget(width, height);
        l.FrontOutlines = ColourTarget(width, height);
        l.BackOutlines = ColourTarget(width, height);
        return true;
    }

    // A render texture without a depth buffer: nothing on the map tests depth.
    private static RenderTexture2D ColourTarget(int width, int height)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(fbo);
        // Null reserves the texture without filling it, so its content is undefined until a pass
        // has drawn there.
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        // Both objects are freed before falling back to raylib's own render texture, which also
        // works here but carries a depth buffer.
        if (!complete)
        {
            Rlgl.UnloadTexture(id);
            Rlgl.UnloadFramebuffer(fbo);
            return Raylib.LoadRenderTexture(width, height);
        }
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private static RenderTexture2D Target(Layer l, bool back, MapLayerPass pass) => pass switch
    {
        MapLayerPass.Surfaces => back ? l.BackIndexes : l.FrontIndexes,
        MapLayerPass.Outlines => back ? l.BackOutlines : l.FrontOutlines,
        _ => back ? l.Back : l.Front,
    };

    public void BeginLayer(object layer, bool back, Engine.Rendering.Rect area, MapLayerPass pass)
    {
        var l = (Layer)layer;
        // Sends what is queued to the target it was meant for before the target changes.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode(Target(l, back, pass));
        // Set after the target is bound, because raylib flips the clip's rows by the height of the
        // current target.
        ClipLayer(area);
        // Number 0 is the sea. The clear stays inside the clip, so parts of a back copy drawn in
        // earlier frames survive. The colour pass is not cleared: Compose overwrites its area, and
        // patterns must keep what lies under them.
        if (pass == MapLayerPass.Surfaces) GlEntryPoints.ClearColour(new EColor(0, 0, 0, 255));
        if (pass != MapLayerPass.Outlines) return;
        GlEntryPoints.ClearColour(new EColor(0, 0, 0, 0));
        // Outlines gather their premultiplied colour and their coverage, to be laid over the surfaces once.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void ClipLayer(Engine.Rendering.Rect area)
    {
        // Rounds both edges outwards. An area from 10.8 to 16.2 covers pixels 10 to 17, which is 7
        // wide; rounding up the width of 5.4 alone would give 6 and lose the last column.
        int x = (int)MathF.Floor(area.X), y = (int)MathF.Floor(area.Y);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(area.XMax) - x, (int)MathF.Ceiling(area.YMax) - y);
    }

    /// <summary>
    /// Undoes BeginLayer in reverse order and returns to the window. The clip must be passed in
    /// because BeginLayer ended the one that was in force.
    /// </summary>
    public void EndLayer(Engine.Rendering.Rect clip)
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
    }

    // A palette: the texture its bytes go to, and the size it has.
    private sealed class Palette
    {
        public Texture2D Texture;
    }

    public object NewPalette() => new Palette();

    /// <summary>
    /// Expects PaletteRows rows of columns * 4 bytes: 200 countries and the sea make 201 columns,
    /// so 201 * 4 * 3 = 2412 bytes.
    /// </summary>
    public void UpdatePalette(object palette, byte[] rgba, int columns)
    {
        var p = (Palette)palette;
        // An update writes into a texture of fixed size, so another column count needs a new
        // texture.
        if (p.Texture.Id != 0 && p.Texture.Width != columns)
        {
            Raylib.UnloadTexture(p.Texture);
            p.Texture = default;
        }
        fixed (byte* data = rgba)
        {
            if (p.Texture.Id == 0)
            {
                uint id = Rlgl.LoadTexture(data, columns, WorldMap.PaletteRows, PixelFormat.UncompressedR8G8B8A8, 1);
                p.Texture = new Texture2D { Id = id, Width = columns, Height = WorldMap.PaletteRows, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Raylib.SetTextureFilter(p.Texture, TextureFilter.Point);
                return;
            }
            // Anything still queued that reads the palette is drawn before its bytes change.
            Rlgl.DrawRenderBatchActive();
            Raylib.UpdateTexture(p.Texture, data);
        }
    }

    public void ReleasePalette(object palette)
    {
        var p = (Palette)palette;
        // Once the window is closed the GL context is gone, so only the handle is dropped.
        if (p.Texture.Id != 0 && Raylib.IsWindowReady()) Raylib.UnloadTexture(p.Texture);
        p.Texture = default;
    }

    public void Compose(object layer, bool back, Engine.Rendering.Rect area, object palette, Engine.Rendering.Rect clip)
    {
        EnsureReady();
        var l = (Layer)layer;
        var p = (Palette)palette;
        if (composeShader.Id == 0 || p.Texture.Id == 0) return;
        // Draws into the colour target while sampling the other two, so no texture is read and
        // written at once.
        BeginLayer(layer, back, area, MapLayerPass.Colour);
        Raylib.BeginShaderMode(composeShader);
        // Samplers must be set after BeginShaderMode and before the rectangle, with no flush
        // between: raylib forgets these extra textures whenever it draws the batch, and a shader
        // change draws it.
        Raylib.SetShaderValueTexture(composeShader, composeIndexesLoc, Target(l, back, MapLayerPass.Surfaces).Texture);
        Raylib.SetShaderValueTexture(composeShader, composeOutlinesLoc, Target(l, back, MapLayerPass.Outlines).Texture);
        Raylib.SetShaderValueTexture(composeShader, composePaletteLoc, p.Texture);
        // The switch acts at once but the rectangle is only queued, and EndShaderMode is what
        // draws it, so blending comes back after that call. The shader writes alpha 1 and needs no
        // blending.
        Rlgl.DisableColorBlend();
        int x = (int)MathF.Floor(area.X), y = (int)MathF.Floor(area.Y);
        Raylib.DrawRectangle(x, y, (int)MathF.Ceiling(area.XMax) - x, (int)MathF.Ceiling(area.YMax) - y, RlColor.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        EndLayer(clip);
    }

    /// <summary>
    /// Exchanges handles, not pixels. The passes must move with their colours, since later patches
    /// compose the front copy again from its own passes.
    /// </summary>
    public void SwapLayer(object layer)
    {
        var l = (Layer)layer;
        (l.Front, l.Back) = (l.Back, l.Front);
        (l.FrontIndexes, l.BackIndexes) = (l.BackIndexes, l.FrontIndexes);
        (l.FrontOutlines, l.BackOutlines) = (l.BackOutlines, l.FrontOutlines);
    }

    public void DrawLayer(object layer, float x, float y, float sx, float sy)
    {
        var l = (Layer)layer;
        if (l.Front.Id == 0) return;
        // Render textures are stored bottom-up. The copy is opaque: no blending needed.
        var source = new Rectangle(0, 0, l.Front.Texture.Width, -l.Front.Texture.Height);
        var dest = new Rectangle(x, y, l.Front.Texture.Width * sx, l.Front.Texture.Height * sy);
        // Unscaled, each texel keeps its exact colour with point sampling; a stretched copy is
        // smoothed instead.
        bool exact = sx == 1 && sy == 1;
        Raylib.SetTextureFilter(l.Front.Texture, exact ? TextureFilter.Point : TextureFilter.Bilinear);
        // Blending changes at once, so earlier shapes are flushed while it is still on, and the
        // copy is flushed below while it is off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(l.Front.Texture, source, dest, Vector2.Zero, 0, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // The binding's own declaration lacks the arguments the library takes.
    [System.Runtime.InteropServices.DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    private const int GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlColorBufferBit = 0x4000;

    /// <summary>
    /// Puts the front copy at the view's corner unscaled. The blit needs the window as target, as
    /// many render pixels as screen pixels, and a copy lying wholly inside the window; otherwise
    /// DrawLayer does the same job with a quad.
    /// </summary>
    public void CopyLayer(object layer, Engine.Rendering.Rect view)
    {
        var l = (Layer)layer;
        if (l.Front.Id == 0) return;
        int x = (int)view.X, y = (int)view.Y, w = l.Front.Texture.Width, h = l.Front.Texture.Height;
        // Needed to turn a top-down y into bottom-up rows: with a height of 720, a copy at y 100
        // that is 500 high fills rows 120 to 620.
        int screenH = Raylib.GetRenderHeight();
        Rlgl.DrawRenderBatchActive();
        // A copy of whole pixels between buffers of one size: the driver moves memory instead of shading a quad.
        if (Rlgl.GetActiveFramebuffer() != 0 || Raylib.GetRenderWidth() != Raylib.GetScreenWidth() || x < 0 || y < 0 || x + w > Raylib.GetRenderWidth() || y + h > screenH)
        {
            DrawLayer(layer, x, y, 1, 1);
            return;
        }
        // A scissor also cuts blits, so it is lifted for the copy and set to the view again
        // afterwards.
        Raylib.EndScissorMode();
        Rlgl.BindFramebuffer(GlReadFramebuffer, l.Front.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        // Both buffers count rows from the bottom; the blit takes corners, not sizes.
        BlitFramebuffer(0, 0, w, h, x, screenH - y - h, x + w, screenH - y, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(view.Width), (int)MathF.Ceiling(view.Height));
    }

    public void ReleaseLayer(object layer)
    {
        var l = (Layer)layer;
        if (!Raylib.IsWindowReady()) return;
        foreach (var t in new[] { l.Front, l.Back, l.FrontIndexes, l.BackIndexes, l.FrontOutlines, l.BackOutlines })
            if (t.Id != 0) Raylib.UnloadRenderTexture(t);
        // Cleared handles make a second release do nothing and make EnsureLayerSize allocate
        // again.
        l.Front = l.Back = l.FrontIndexes = l.BackIndexes = l.FrontOutlines = l.BackOutlines = default;
    }

    /// <summary>
    /// Frees the uploaded mesh but leaves the arrays, so drawing the same data later uploads it
    /// anew. Data that was never drawn is ignored.
    /// </summary>
    public void Release(MapMeshData mesh)
    {
        if (mesh.Uploaded is not Mesh m) return;
        mesh.Uploaded = null;
        if (Raylib.IsWindowReady()) Raylib.UnloadMesh(m);
    }
}
