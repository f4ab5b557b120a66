/*
 * Turns a camera's effect settings into shader features, and runs them as draws that cover a whole
 * surface. Wanted gives the features in the form that Apply takes. With bloom, Apply first fills a
 * small blurred picture, which its last draw reads as a second texture. The small surfaces are
 * kept between calls and replaced when their size changes.
 */
namespace Zephrana.Desktop;

/// <summary>A camera's image effects: all in one pass over the picture, after bloom was blurred at a small size.</summary>
sealed unsafe class EffectsPass(Gpu gpu)
{
    const int BloomHeight = 180;

    readonly Shader shader = new("screen");
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    Surface? glow;
    Surface? halfBlurred;

    public static Features Wanted(Camera camera)
    {
        if (camera.Owner.Get<ImageEffects>() is not { Enabled: true } effects)
            return Features.None;
        return (effects.Fxaa ? Features.Fxaa : 0)
            | (effects.Bloom ? Features.Bloom : 0)
            | (effects.ColorGrading ? Features.Graded : 0)
            | (effects.FullStack ? Features.Bloom | Features.Graded | Features.Vignette : 0)
            | (effects.Greyscale ? Features.Grey : 0);
    }

    public void Apply(Features effects, Surface from, Surface to)
    {
        Gl.Disable(Gl.Blend);
        Gl.ShowFaces(both: true, flipped: false);
        var (width, height) = from.Size;
        if ((effects & Features.Bloom) != 0)
        {
            // Keeps the picture's shape: 1920 by 1080 gives 1920 * 180 / 1080 = 320 across.
            var bloomWidth = Math.Max(1, width * BloomHeight / height);
            var small = Surface.Fit(ref glow, bloomWidth, BloomHeight, depth: null);
            var spare = Surface.Fit(ref halfBlurred, bloomWidth, BloomHeight, depth: null);
            var texel = Vector2.One / new Vector2(bloomWidth, BloomHeight);
            Run(Features.Gather, from, small, texel / 4);
            // Blurs across into the spare and then down and back, since a surface cannot be read
            // while it is drawn into.
            Run(Features.Blur, small, spare, texel * Vector2.UnitX * 1.5f);
            Run(Features.Blur, spare, small, texel * Vector2.UnitY * 1.2f);
            small.Picture!.Bind(Sampler.SecondTexture);
        }
        Run(effects, from, to, Vector2.One / new Vector2(width, height));
    }

    void Run(Features features, Surface from, Surface to, Vector2 step)
    {
        to.Bind();
        from.Picture!.Bind(Sampler.MainTexture);
        // The sign is -1 when just one of the two is the window, whose rows run the other way.
        shader.Use(features, new Vector4(step, from.Up * to.Up, 0));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        gpu.Count(1);
    }
}
