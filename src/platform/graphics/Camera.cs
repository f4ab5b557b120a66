namespace Zephrana.Platform;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Of the running cameras that draw to the window, the highest is the one seen.</summary>
    public int Priority { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>For each of the 32 layers, how far its objects are drawn.</summary>
    public float[]? LayerDistances { get; set; }

    /// <summary>Whether it draws a running component, by its object's layer.</summary>
    public bool Sees(Component component) => component.IsRunning && (Layers >> component.Owner.Layer & 1) != 0;

    /// <summary>Whether it draws a running mesh, by the layer it keeps of its object's, without looking at the object.</summary>
    public bool Sees(MeshView mesh) => mesh.IsRunning && (Layers >> mesh.Layer & 1) != 0;

    /// <summary>How far it draws the objects of a layer.</summary>
    public float Reach(int layer) => LayerDistances?[layer] is { } own and > 0 ? own : Far;

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Where it draws instead of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The camera whose picture the window shows.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Scenes.Listed<Camera>())
                if (camera is { IsRunning: true, Target: null } && (main == null || camera.Priority >= main.Priority))
                    main = camera;
            return main;
        }
    }

    /// <summary>Draws what it sees now, running or not. Without a window the picture holds only the background.</summary>
    public Texture Capture(int width, int height)
    {
        var picture = Texture.Plain(width, height, Background ?? Color.Black);
        Graphics.Current.Photograph?.Invoke(this, picture);
        return picture;
    }
}
