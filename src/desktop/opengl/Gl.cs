using System.Runtime.InteropServices;
using System.Text;

namespace Zephrana.Desktop;

/// <summary>OpenGL's constants, and the look-up of its calls in the system's driver.</summary>
static unsafe partial class Gl
{
    public const uint Lines = 1,
        Triangles = 4;
    public const uint Zero = 0,
        One = 1,
        OneMinusSourceAlpha = 0x303;
    public const uint LessOrEqual = 0x203,
        Clockwise = 0x900,
        CounterClockwise = 0x901;
    public const uint CullFace = 0xB44,
        DepthTest = 0xB71,
        Blend = 0xBE2,
        ScissorTest = 0xC11,
        PolygonOffsetFill = 0x8037,
        DepthClamp = 0x864F;
    public const uint DepthBit = 0x100,
        ColorBit = 0x4000;
    public const uint UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    public const uint Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth = 0x1902,
        Depth16 = 0x81A5,
        Depth24 = 0x81A6;
    public const uint Texture2D = 0xDE1,
        Texture0 = 0x84C0;
    public const uint MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803,
        BaseLevel = 0x813C,
        Anisotropy = 0x84FE,
        CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    public const uint Linear = 0x2601,
        LinearMipmapNearest = 0x2701,
        LinearMipmapLinear = 0x2703,
        Repeat = 0x2901,
        ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892,
        ElementBuffer = 0x8893,
        UniformBuffer = 0x8A11,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    public const uint Framebuffer = 0x8D40,
        FramebufferBinding = 0x8CA6,
        ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;
    public const uint FragmentShader = 0x8B30,
        VertexShader = 0x8B31,
        LinkStatus = 0x8B82,
        RendererName = 0x1F01;

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Triangles face the side from which they run clockwise, unless the picture is flipped.</summary>
    public static void ShowFaces(bool both, bool flipped)
    {
        Switch(CullFace, !both);
        FrontFace(flipped ? CounterClockwise : Clockwise);
    }

    /// <summary>Lays premultiplied colours over the picture; where its alpha is not kept as coverage, they only dim it.</summary>
    public static void BlendOver(bool keepsAlpha)
    {
        Enable(Blend);
        BlendFuncSeparate(One, OneMinusSourceAlpha, keepsAlpha ? One : Zero, OneMinusSourceAlpha);
    }

    /// <summary>Makes one object with a call of the Gen family.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    // A software driver that takes the calls on a thread of its own copies a call's data along with it only up to a
    // size, and otherwise waits for that thread to finish all that went before. What is sent every frame goes to it in
    // such pieces; a new mesh waits in any case, for the name of its buffer.
    const int UploadPiece = 4096;

    /// <summary>
    /// Gives the bound buffer new contents: what is sent every frame in pieces that a software driver's thread takes
    /// as they are.
    /// </summary>
    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        var bytes = data.Length * sizeof(T);
        fixed (T* first = data)
        {
            if (usage != StreamDraw || bytes <= UploadPiece || !SoftwareDriver.HasThread)
            {
                BufferData(target, bytes, first, usage);
                return;
            }
            BufferData(target, bytes, null, usage);
            for (var offset = 0; offset < bytes; offset += UploadPiece)
                BufferSubData(target, offset, Math.Min(UploadPiece, bytes - offset), (byte*)first + offset);
        }
    }

    /// <summary>Feeds a vertex input from the bound buffer; bytes arrive as 0 to 1.</summary>
    public static void Attribute(uint index, int size, uint type, int stride = 0, int offset = 0)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    static nint Find(string name)
    {
        var (library, lookUp) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var driver = NativeLibrary.Load(library);
        if (NativeLibrary.TryGetExport(driver, name, out var call))
            return call;
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(driver, lookUp))(text);
    }
}
