/*
 * Builds OpenGL programs from embedded shader text, one for each set of features asked for, and
 * makes them current for drawing. Use looks the set up, has Compile build it on a miss, and then
 * uploads the draw's vectors. The program stays in use afterwards, so the draw call has to come
 * before another Use. Sampler values double as texture unit numbers, which Compile writes into
 * each new program.
 */
using System.Text;

namespace Zephrana.Desktop;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
enum Sampler
{
    MainTexture,
    SecondTexture,
    EmissionMap,
    Surroundings,
    ShadowMap,
}

/// <summary>One file of the shaders folder, which holds both stages. Its variants are compiled when first used.</summary>
sealed unsafe class Shader(string name)
{
    readonly Dictionary<Features, (uint Program, int Item)> variants = [];
    readonly string source = Read("common") + Read(name);

    /// <summary>Readies a variant for one draw call, with the values of its Item slots.</summary>
    public void Use(Features features, params ReadOnlySpan<Vector4> item)
    {
        if (!variants.TryGetValue(features, out var variant))
            variants[features] = variant = Compile(features);
        Gl.UseProgram(variant.Program);
        fixed (Vector4* values = item)
            Gl.Uniform4fv(variant.Item, item.Length, (float*)values);
    }

    (uint, int) Compile(Features features)
    {
        // Each name in the set becomes a define in capitals, so Textured adds the line "#define
        // TEXTURED".
        var switches = string.Concat(
            features.ToString().ToUpperInvariant().Split(", ").Select(on => $"#define {on}\n")
        );
        var program = Gl.CreateProgram();
        var complaints =
            Attach(program, Gl.VertexShader, "#define VERTEX\n" + switches)
            + Attach(program, Gl.FragmentShader, switches);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // Attach does not check whether a stage compiled; a failed one makes linking fail, and its
        // log is reported here.
        if (linked == 0)
            throw new InvalidOperationException(
                $"Shader {name} ({features}): {complaints}{LogOf(Gl.GetProgramInfoLog, program)}"
            );

        // Uniforms are set on the program in use. A sampler that the variant lacks has location
        // -1, which OpenGL ignores.
        Gl.UseProgram(program);
        foreach (var sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1i(Locate(program, sampler.ToString()), (int)sampler);
        return (program, Locate(program, "Item"));
    }

    string Attach(uint program, uint stage, string switches)
    {
        var shader = Gl.CreateShader(stage);
        // The version has to precede the defines, and the closing zero marks the end, since no
        // length is passed.
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330 core\n{switches}{source}\0"))
        {
            var first = text;
            Gl.ShaderSource(shader, 1, &first, null);
        }
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var complaints = LogOf(Gl.GetShaderInfoLog, shader);
        // This only marks the shader for deletion: it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return complaints;
    }

    static int Locate(uint program, string uniform)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(program, text);
    }

    static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint thing)
    {
        const int Capacity = 2048;
        var text = stackalloc byte[Capacity];
        var length = 0;
        read(thing, Capacity, &length, text);
        return Encoding.ASCII.GetString(text, length);
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
