/*
 * Keeps a square texture with the summed light of the lamps around the eye. Aim writes the map's
 * corner and scale into the frame's uniforms. Refresh takes a corner and the lights, calls Draw
 * only when their hash differs from the last one, and binds the texture either way.
 */
namespace Solvane.Desktop;

/// <summary>The lamps' light as seen from above. A pixel looks it up once, however many lamps there are.</summary>
internal sealed class LampMap
{
    private const int Size = 384;
    private const float MetresPerTexel = 1;
    private const float Metres = Size * MetresPerTexel;

    private readonly Gpu _gpu;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private int _drawnFor;

    public LampMap(Gpu gpu)
    {
        _gpu = gpu;
        _texture = gpu.CreateTexture(InternalFormat.Rgba16f, Size, Size, GLEnum.ClampToBorder);
        _framebuffer = gpu.CreateFramebuffer(FramebufferAttachment.ColorAttachment0, _texture);
    }

    public static void Aim(ref FrameUniforms frame)
    {
        const float Stride = 32 * MetresPerTexel;
        // The centre moves in steps of 32 metres, so the map can be reused while the eye stays
        // within a step. An eye at x = 50 gives 50 / 32 = 1.56, rounded to 2, a centre at 64 and a
        // corner at 64 - 192 = -128. The eye is at most 16 metres off centre on either axis.
        var center = Vector2.Round(frame.Eye.XZ / Stride) * Stride;
        frame.LampMapCorner = new Vector4(center - new Vector2(Metres / 2), 0, 0);
        frame.LampMapPerMetre = 1 / Metres;
    }

    /// <summary>Draws the map anew if it has moved or a lamp has changed, and binds it.</summary>
    public void Refresh(List<Light> lights, Vector4 corner)
    {
        // The hash covers what Draw reads from a lamp. Whatever else Draw comes to use must be
        // added here, or a change of it would leave the old map standing.
        var state = new HashCode();
        state.Add(corner);
        foreach (var light in lights)
            if (light.Kind == LightKind.Lamp) state.Add((light.Transform.Position, light.Range, light.Intensity));

        if (_drawnFor != state.ToHashCode()) Draw(lights);
        _drawnFor = state.ToHashCode();
        _gpu.Bind(TextureSlot.LampMap, _texture);
    }

    private void Draw(List<Light> lights)
    {
        _gpu.DrawInto(_framebuffer, Size, Size);
        _gpu.Clear(Color.Clear, ClearBufferMask.ColorBufferBit);
        // Source and target are added in full, so overlapping lamps sum up, and the half-float
        // texture can hold sums above 1.
        _gpu.Gl.Enable(EnableCap.Blend);
        _gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);

        var program = _gpu.Use(ShaderKind.Lamp);
        foreach (var light in lights)
        {
            if (light.Kind != LightKind.Lamp) continue;

            program.Set("lamp", new Vector4(light.Transform.Position, light.Range), new Vector4(light.Intensity));
            _gpu.DrawStrip(4);
        }

        _gpu.ResetState();
    }
}
