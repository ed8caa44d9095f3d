/*
 * Draws renderers that share a mesh and materials, either as instances or as one skinned mesh.
 * Draw gathers matrices into _poses, DrawSubmeshes splits the mesh into runs that fit one call and
 * writes their colours into _parts, and Prepare picks the shader and sends both arrays.
 * PrepareForWorldSpace does the same setup for callers with vertices of their own, such as
 * EffectPainter. The arrays and _poseCount are shared by all these steps, so each draw has to fill
 * them before Prepare.
 */
namespace Solvane.Desktop;

/// <summary>Which of a mesh's submeshes a pass draws, and how.</summary>
internal enum MeshPass
{
    Solid,
    SeeThrough,

    /// <summary>The solid submeshes' shapes alone, for shadows and outlines.</summary>
    Silhouette,
}

/// <summary>Draws meshes with as few calls as their materials allow.</summary>
internal sealed class MeshPainter(Gpu gpu, SceneLighting lighting)
{
    /// <summary>
    /// Bones and instances share the _poses array, so the bone limit also caps the instances in one
    /// call.
    /// </summary>
    private const int MostPoses = SkinnedMeshRenderer.MostBones;

    // The band in which a thing thins out before its draw distance: a share of that distance, and no less than a few metres.
    private const float FadeShare = 0.15f, ShallowestFade = 2;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gpu, mesh));
    private readonly GpuCache<SkinnedMeshRenderer, ShapedMesh> _shapedMeshes = new(_ => new ShapedMesh(gpu));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gpu, texture));
    private readonly Vector4[] _poses = new Vector4[3 * MostPoses];
    /// <summary>
    /// Two vectors for each submesh of a run: its colour, then its emission with the gloss in W.
    /// </summary>
    private readonly Vector4[] _parts = new Vector4[2 * Vertex.PartsPerDraw];
    private readonly PatchCulling _patches = new();
    private int _poseCount;

    public Viewpoint Viewpoint { get; set; }

    /// <summary>What draw distances are multiplied by, after the level-of-detail bias.</summary>
    public float DistanceScale { get; set; } = 1;

    /// <summary>The colour of silhouettes, premultiplied.</summary>
    public Vector4 SilhouetteTint { get; set; }

    /// <summary>How far silhouettes are shifted across the picture, and towards the camera.</summary>
    public Vector3 SilhouetteOffset { get; set; }

    /// <param name="alike">Renderers with the same mesh and materials.</param>
    public void Draw(ReadOnlySpan<Renderer> alike, MeshPass pass)
    {
        // The span must not be empty. Mesh, materials and mirroring are taken from the first
        // renderer on behalf of all.
        var first = alike[0];
        gpu.Gl.FrontFace(first.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (first is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.Skin.Length: > 0 } skinned)
        {
            // The bones take up the pose array, so only the first renderer is drawn here. DrawList
            // fits this by giving every skinned renderer its own batch. Bones without a bind pose,
            // or the reverse, are left out.
            var bindPoses = skinned.Mesh!.BindPoses;
            _poseCount = 0;
            for (var i = 0; i < Math.Min(bindPoses.Length, skinned.Bones.Length); i++)
                AddPose(bindPoses[i] * skinned.Bones[i].LocalToWorld);

            DrawSubmeshes(first, pass, ShaderFeatures.Skinned, instances: 1);
            return;
        }

        // AddPose counts up _poseCount, which then tells how many renderers to step over. With 2 *
        // MostPoses + 1 renderers there are three rounds, and the last draws a single one without
        // instancing.
        for (; !alike.IsEmpty; alike = alike[_poseCount..])
        {
            _poseCount = 0;
            foreach (var renderer in alike[..Math.Min(alike.Length, MostPoses)]) AddPose(renderer.Transform.LocalToWorld);
            DrawSubmeshes(first, pass, _poseCount > 1 ? ShaderFeatures.Instanced : ShaderFeatures.None, _poseCount);
        }
    }

    /// <summary>Gets ready to draw vertices that are in the world already.</summary>
    public void PrepareForWorldSpace(Material material)
    {
        // The vertices need no moving, so one identity matrix and the first part are enough.
        _poseCount = 0;
        AddPose(Matrix4x4.Identity);
        SetPart(0, material);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        Prepare(material, MeshPass.SeeThrough, ShaderFeatures.None);
    }

    public void FreeWhatIsDead()
    {
        _meshes.Sweep();
        _shapedMeshes.Sweep();
        _textures.Sweep();
    }

    /// <summary>
    /// Colour, emission, night glow and gloss may differ, as they travel per submesh in _parts.
    /// What is compared here is set once for the whole call.
    /// </summary>
    private static bool CanShareDraw(Material a, Material b) =>
        (a.Shading, a.Blending, a.IsTwoSided, a.Texture) == (b.Shading, b.Blending, b.IsTwoSided, b.Texture)
        && a.TextureOffset == b.TextureOffset;

    private static bool ShowsOnlyAtNight(Material material) =>
        material.Blending == Blending.Additive && material.NightGlow != Color.Black;

    private void DrawSubmeshes(Renderer renderer, MeshPass pass, ShaderFeatures posing, int instances)
    {
        // Blend shapes bend the vertices of one renderer, so it gets a mesh of its own. All others
        // share the one cached for their Mesh.
        var mesh = renderer is SkinnedMeshRenderer { ShapeVersion: > 0, BlendShapeCount: > 0 } shaped
            ? _shapedMeshes[shaped].UpToDateWith(shaped, renderer.Mesh!)
            : _meshes[renderer.Mesh!];

        // Each round draws the submeshes from start up to, but not including, end. If the first
        // three can share a draw and the fourth cannot join them, the first run is 0 to 3 and the
        // next starts at 3.
        for (int start = 0, end; start < mesh.SubmeshCount; start = end)
        {
            var material = renderer.MaterialFor(start);
            var isAnyShown = false;
            end = start;
            do
            {
                SetPart(end, renderer.MaterialFor(end));
                isAnyShown |= IsShown(renderer.MaterialFor(end++), pass);
            }
            // A run also stops at a multiple of PartsPerDraw, because SetPart wraps round there
            // and would overwrite the parts already set.
            while (end < mesh.SubmeshCount && end % Vertex.PartsPerDraw != 0
                && CanShareDraw(material, renderer.MaterialFor(end)));

            // One shown submesh is enough to draw the whole run. A night-only material that comes
            // along when Night is 0 has an alpha of 0 from SetPart.
            if (!isAnyShown) continue;

            // Culling drops a renderer beyond this same product, so DistanceScale has to match the
            // one used there for the fade to end where the thing vanishes.
            Prepare(material, pass, posing, renderer.DrawDistance * DistanceScale);
            // Patches are picked for the place of one renderer, so several instances are drawn
            // whole.
            if (renderer is MeshRenderer && instances == 1) mesh.Draw(_patches.Keep(renderer, mesh, start, end, Viewpoint));
            else mesh.DrawSubmeshes(start, end, instances);
        }
    }

    /// <summary>
    /// Silhouettes take opaque materials only: their branch in Prepare binds no texture from which
    /// holes could be cut.
    /// </summary>
    private bool IsShown(Material material, MeshPass pass) => pass switch
    {
        MeshPass.Solid => !material.IsSeeThrough,
        MeshPass.SeeThrough => material.IsSeeThrough && (lighting.Uniforms.Night > 0 || !ShowsOnlyAtNight(material)),
        _ => material is { Blending: Blending.Opaque, Shading: not Shading.Water },
    };

    /// <param name="fadesOutAt">The draw distance, towards which the thing thins out pixel by pixel.</param>
    private void Prepare(Material material, MeshPass pass, ShaderFeatures posing, float fadesOutAt = float.PositiveInfinity)
    {
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        ShaderProgram program;
        if (pass == MeshPass.Silhouette)
        {
            program = gpu.Use(ShaderKind.Silhouette, ShaderFeatures.Silhouette | posing);
            program.Set("tint", SilhouetteTint);
            program.Set("clipOffset", SilhouetteOffset);
        }
        else
        {
            if (material.Texture is { } texture) gpu.Bind(TextureSlot.Picture, _textures[texture].Id);
            // An infinite distance, the default for world-space vertices, means no fade, and water
            // is left out too.
            var fades = float.IsFinite(fadesOutAt) && material.Shading != Shading.Water;
            program = gpu.Use(ShaderKind.Surface, posing | FeaturesOf(material) | (fades ? ShaderFeatures.FadesOut : 0));
            program.Set("parts", _parts);
            // Sends the end of the fade and one over its width. A distance of 100 gives a band of
            // 15 metres; a distance of 10 would give 1.5, which is raised to 2, so 0.5 is sent.
            if (fades) program.Set("fadeOut", new Vector2(fadesOutAt, 1 / MathF.Max(fadesOutAt * FadeShare, ShallowestFade)));
            if (material.Texture is not null) program.Set("textureOffset", material.TextureOffset);
        }

        program.Set("poses", _poses.AsSpan(0, 3 * _poseCount));
    }

    private ShaderFeatures FeaturesOf(Material material)
    {
        // Unlit and additive materials do without the lighting features, which the others take
        // from the scene's lighting.
        var shading = material.Shading switch
        {
            Shading.Unlit => ShaderFeatures.Unlit,
            Shading.Foliage => lighting.Features | ShaderFeatures.Foliage,
            Shading.Water => lighting.Features | ShaderFeatures.Water,
            _ => material.Blending == Blending.Additive ? ShaderFeatures.Unlit : lighting.Features,
        };
        var blending = material.Blending switch
        {
            Blending.Cutout => ShaderFeatures.Cutout,
            Blending.Transparent => ShaderFeatures.Transparent,
            Blending.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        return shading | blending | (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
    }

    private void SetPart(int submesh, Material material)
    {
        var night = lighting.Uniforms.Night;
        // A night-only material shows its glow, with alpha scaled by the night: 0.8 at half night
        // becomes 0.4. Any other keeps its colour and adds the scaled glow to its emission, in
        // linear light.
        var (color, emission) = ShowsOnlyAtNight(material)
            ? (material.NightGlow.WithAlpha(material.Color.A * night), Vector3.Zero)
            : (material.Color, material.Emission.Linear + material.NightGlow.Linear * night);

        var index = submesh % Vertex.PartsPerDraw * 2;
        _parts[index] = color.ToVector();
        _parts[index + 1] = new Vector4(emission, material.Gloss);
    }

    private void AddPose(in Matrix4x4 toWorld)
    {
        // Matrix4x4 keeps the translation in its fourth row. Transposed, it lands in the W of the
        // first three rows, and the fourth, 0 0 0 1 for such transforms, need not be sent.
        var rows = Matrix4x4.Transpose(toWorld);
        var index = 3 * _poseCount++;
        (_poses[index], _poses[index + 1], _poses[index + 2]) = (rows.X, rows.Y, rows.Z);
    }
}
