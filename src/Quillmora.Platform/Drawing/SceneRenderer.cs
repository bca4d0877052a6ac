/*
 * Draws one frame of a scene into a target. The public Draw first updates the shadow map, then
 * goes through the snapshot's cameras, and the private overloads draw a camera's items, its sky
 * and single items. Use picks the shader program for an item's features, compiling it at the first
 * need, and sets the matrices; Draw adds the material and lights before the cache issues the mesh.
 * The lights and the shadow flag are fields set at the start of a frame, so the private methods
 * count on being called from there. OpenGL state carries over from step to step, which makes the
 * order of the calls matter.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>Draws a snapshot's cameras, back to front: solid things, then the sky, then what is see-through from far to near.</summary>
internal sealed class SceneRenderer(GL gl, GpuCache cache)
{
    private static readonly Vector4 OutlineColor = Color.Hex(0x1A1614).ToLinear();

    /// <summary>
    /// Filled by Compile and kept as long as the renderer, so a combination of features is compiled
    /// once.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];
    /// <summary>
    /// The tuple's order is the drawing order: sorting compares OnTop first (false before true),
    /// then Nearness, then Index.
    /// </summary>
    private readonly List<(bool OnTop, float Nearness, int Index)> _seeThrough = [];
    private readonly List<Copy> _copies = [];
    private readonly ShadowMap _shadows = new(gl, cache);
    private readonly Lazy<ShaderProgram> _gradientSky = new(() => new ShaderProgram(gl, "Sky"));
    private readonly Lazy<ShaderProgram> _pictureSky = new(() => new ShaderProgram(gl, "Sky", "#define PICTURE\n"));
    /// <summary>
    /// Set anew by each public Draw, and read by FeaturesOf, SetLights and the choice of sky.
    /// </summary>
    private LightSet _lights;
    private bool _hasShadows;

    public void Draw(SceneSnapshot scene, RenderTarget target)
    {
        gl.DepthFunc(DepthFunction.Lequal);
        // Colour is mixed by the source's alpha, but alpha itself adds up as coverage: 0.5 drawn
        // over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        (_lights, _hasShadows) = (scene.Lights, _shadows.Update(scene));
        // Bound only after the shadow update, which binds render targets of its own.
        target.Bind();
        // A first camera that clears depth alone would draw over whatever the target held before,
        // as would having no camera.
        if (scene.Cameras.Count == 0 || scene.Cameras[0].ClearMode == ClearMode.Depth)
        {
            ClearTo(Color.Black);
        }

        foreach (var camera in scene.Cameras)
        {
            Draw(scene.Items, camera);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        cache.ReleaseUnused();
    }

    private void ClearTo(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(List<DrawItem> items, in CameraView camera)
    {
        if (camera.ClearMode != ClearMode.Depth)
        {
            ClearTo(camera.Background);
        }

        var sky = camera.ClearMode == ClearMode.Sky ? _lights.Sky : null;
        // With no sky and nothing in sight, the camera is done once its background is cleared, and
        // the depth buffer need not be touched.
        if (sky is null && !SeesAny(items, camera))
        {
            return;
        }

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // The mask must be on before the clear, since OpenGL clears no depth while depth writing
        // is off, and the camera before this one left it off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        _seeThrough.Clear();
        // Solid items are drawn at once and see-through ones set aside. Going backwards with the
        // Lequal test, the item earlier in the list wins where two depths are exactly equal.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (camera.Sees(item) && item.IsSeeThrough)
            {
                // Depth along the view grows away from the camera, so it is negated to sort the
                // farthest first: distances 10 and 3 become -10 and -3. Sub-meshes of one renderer
                // share its bounds and tie, and the index then keeps them in slot order.
                var distance = Vector3.Transform(item.Renderer.Bounds.Center, camera.View).Z;
                _seeThrough.Add((item.Material.Shading == Shading.Marker, -distance, i));
            }
            else if (camera.Sees(item))
            {
                Draw(item, camera);
            }
        }

        // From here on depth is tested but not written, so see-through items are hidden by solid
        // ones yet do not hide each other.
        gl.DepthMask(false);
        if (sky is not null)
        {
            Draw(sky, camera);
        }

        gl.Enable(EnableCap.Blend);
        _seeThrough.Sort();
        // Joins only neighbours in the sorted order, so the drawing order is kept. If items 0 to 2
        // are alike and 3 is not, the first round draws 0 to 2 together and the next starts at 3.
        for (var start = 0; start < _seeThrough.Count;)
        {
            var (onTop, _, index) = _seeThrough[start];
            var end = start + 1;
            while (end < _seeThrough.Count && _seeThrough[end].OnTop == onTop && DrawnAlike(items[index], items[_seeThrough[end].Index]))
            {
                end++;
            }

            // Markers ignore depth and so show through solid things. They sort last, so nothing
            // else see-through covers them.
            gl.Switch(EnableCap.DepthTest, !onTop);
            if (end - start == 1)
            {
                Draw(items[index], camera);
            }
            else
            {
                DrawCopies(items, start, end, camera);
            }

            start = end;
        }
    }

    /// <summary>
    /// Whether two items differ only in where they stand and their colour, so that one draw shows both. Such runs are the
    /// joint markers, a few dozen balls drawn one after another.
    /// </summary>
    private static bool DrawnAlike(in DrawItem a, in DrawItem b) =>
        a.Mesh == b.Mesh
        && a.Slot == b.Slot
        && a.ReceivesShadow == b.ReceivesShadow
        && a.Renderer is not SkinnedMeshRenderer
        && b.Renderer is not SkinnedMeshRenderer
        && a.Material is not { Shading: Shading.Toon, Outline: > 0 }
        && a.Placement.GetDeterminant() < 0 == b.Placement.GetDeterminant() < 0
        && a.Material with { Color = b.Material.Color } == b.Material;

    /// <summary>Draws the see-through items from start up to end, which are alike, as copies of the first.</summary>
    private void DrawCopies(List<DrawItem> items, int start, int end, in CameraView camera)
    {
        _copies.Clear();
        for (var i = start; i < end; i++)
        {
            var item = items[_seeThrough[i].Index];
            _copies.Add(new Copy(item.Placement, NormalsToWorld(item.Placement), item.Material.Color.ToLinear()));
        }

        // The span looks straight into the list, so _copies must not change until this draw
        // returns. The first item supplies all that the copies share.
        Draw(items[_seeThrough[start].Index], camera, CollectionsMarshal.AsSpan(_copies));
    }

    private static bool SeesAny(List<DrawItem> items, in CameraView camera)
    {
        foreach (var item in items)
        {
            if (camera.Sees(item))
            {
                return true;
            }
        }

        return false;
    }

    private void Draw(Sky sky, in CameraView camera)
    {
        var program = (sky.Picture is null ? _gradientSky : _pictureSky).Value;
        program.Use();
        // Without its translation the view is a pure rotation, whose transpose is its inverse, so
        // this turns view directions into world ones.
        program.Set("toWorld", Matrix4x4.Transpose(camera.View with { Translation = Vector3.Zero }));
        // Half the view's width and height at distance 1 in a perspective view: an M22 of 1.732,
        // for 60 degrees, gives 0.577.
        program.Set("spread", new Vector2(1 / camera.Projection.M11, 1 / camera.Projection.M22));
        program.Set("tint", sky.Tint.ToVector());
        program.Set("ground", sky.Ground.ToVector());
        if (sky.Picture is not null)
        {
            program.SetTexture("picture", 0, cache.TextureOf(sky.Picture, repeats: false));
        }

        cache.DrawScreen();
    }

    /// <summary>Draws an item, or when copies are given, those copies of it.</summary>
    private void Draw(in DrawItem item, in CameraView camera, ReadOnlySpan<Copy> copies = default)
    {
        var material = item.Material;
        var features = FeaturesOf(item) | (copies.IsEmpty ? SurfaceFeatures.None : SurfaceFeatures.Instanced);
        var program = Use(features, item, camera);
        // Copies carry their own colours, so a single one is set only without them.
        if (copies.IsEmpty)
        {
            program.Set("color", material.Color.ToLinear());
        }

        if ((features & SurfaceFeatures.Textured) != 0)
        {
            // A sprite's picture repeats only if it is tiled more than once along some axis; other
            // shadings let it repeat.
            var repeats = material.Shading != Shading.Sprite || material.TextureScale is { X: > 1 } or { Y: > 1 };
            program.SetTexture("picture", 0, cache.TextureOf(material.Texture!, repeats));
            program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }

        if ((features & (SurfaceFeatures.Lit | SurfaceFeatures.Toon)) != 0)
        {
            // Smoothness 0, 0.5 and 1 give 4, 32 and 256, so equal steps of smoothness multiply
            // the sharpness equally.
            var sharpness = MathF.Pow(2, 2 + 6 * material.Smoothness);
            program.Set("finish", new Vector4(material.Metallic, material.Smoothness, sharpness, material.Steps));
            SetLights(program);
        }

        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        if (copies.IsEmpty)
        {
            cache.Draw(item);
        }
        else
        {
            cache.DrawCopies(item, copies);
        }

        if (material is { Shading: Shading.Toon, Outline: > 0 })
        {
            DrawOutline(item, camera);
        }
    }

    /// <summary>The back faces of the mesh, swollen a little, show round its edges.</summary>
    private void DrawOutline(in DrawItem item, in CameraView camera)
    {
        var program = Use(SurfaceFeatures.Outline, item, camera);
        program.Set("color", OutlineColor);
        program.Set("swelling", item.Material.Outline);
        // A double-sided material has just turned culling off, and without it the front faces
        // would cover the item.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        cache.Draw(item);
        // Other draws switch culling on and off but do not choose the face, so it must be put
        // back.
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>
    /// Leaves out whatever would have no effect, which keeps the number of programs down. Textured
    /// is set only if there is a texture, and Draw relies on that. A toon item with a texture,
    /// shadows and a fill light gives 2 + 8 + 16 + 32 = 58.
    /// </summary>
    private SurfaceFeatures FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var textured = When(material.Texture is not null, SurfaceFeatures.Textured);
        var colors = When(material.VertexColors && item.Mesh.Colors is not null, SurfaceFeatures.VertexColors);
        var lights = When(_hasShadows && item.ReceivesShadow, SurfaceFeatures.Shadowed)
            | When(_lights.Fill.Color != Vector3.Zero, SurfaceFeatures.Fill)
            | When(_lights.Lamp.Color != Vector3.Zero, SurfaceFeatures.Lamp)
            | When(material.DoubleSided, SurfaceFeatures.TwoSided);
        return material.Shading switch
        {
            Shading.Lit or Shading.Blended => SurfaceFeatures.Lit | textured | colors | lights | When(material.Metallic > 0, SurfaceFeatures.Metal),
            Shading.Toon => SurfaceFeatures.Toon | textured | colors | lights,
            Shading.Marker or Shading.Handle => SurfaceFeatures.Headlight | colors,
            Shading.Silhouette => SurfaceFeatures.None,
            _ => textured | colors,
        };

        static SurfaceFeatures When(bool wanted, SurfaceFeatures feature) => wanted ? feature : SurfaceFeatures.None;
    }

    private ShaderProgram Use(SurfaceFeatures features, in DrawItem item, in CameraView camera)
    {
        var program = _programs.GetValueOrDefault(features) ?? Compile(features);
        program.Use();
        Matrix4x4.Invert(camera.View, out var cameraPlace);
        var orthographic = camera.Projection.M34 == 0;
        // Copies bring their own placements, so the shared matrices are left unset.
        if ((features & SurfaceFeatures.Instanced) == 0)
        {
            program.Set("toWorld", item.Placement);
            program.Set("normalsToWorld", NormalsToWorld(item.Placement));
        }

        program.Set("toClip", camera.View * camera.Projection);
        // A position with w = 1 in perspective, and in an orthographic view the direction back
        // towards the viewer with w = 0, as its rays are parallel.
        program.Set("eye", orthographic ? -cameraPlace.Z : cameraPlace.W);
        return program;
    }

    /// <summary>
    /// Normals need the inverse transpose to stay upright under uneven scale: a scale of 2 along X
    /// scales their X by 0.5. A placement that cannot be inverted is used as it is.
    /// </summary>
    private static Matrix4x4 NormalsToWorld(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    private ShaderProgram Compile(SurfaceFeatures features)
    {
        // The enum's member names become the shader's defines, so renaming one means changing the
        // Surface shader too. Lit with Textured gives "#define Lit" and "#define Textured"; None
        // matches no bit and drops out.
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0).Select(feature => $"#define {feature}\n");
        return _programs[features] = new ShaderProgram(gl, "Surface", string.Concat(defines));
    }

    private void SetLights(ShaderProgram program)
    {
        program.Set("ambient", _lights.Ambient);
        program.Set("keyColor", _lights.Key.Color);
        program.Set("keyPlace", _lights.Key.Place);
        program.Set("fillColor", _lights.Fill.Color);
        program.Set("fillPlace", _lights.Fill.Place);
        program.Set("lampColor", _lights.Lamp.Color);
        program.Set("lampPlace", _lights.Lamp.Place);
        // Unit 1, because unit 0 holds the item's picture.
        program.SetTexture("shadowMap", 1, _shadows.Texture);
        program.Set("toShadow", _shadows.Projection);
        program.Set("shadowGrain", _shadows.Grain);
    }
}
