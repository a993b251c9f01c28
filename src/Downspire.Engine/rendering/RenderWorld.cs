using System.Runtime.InteropServices;

namespace Downspire.Engine;

/// <summary>Keeps the running cameras and renderers of one runtime, and gathers what a camera has in view.</summary>
internal sealed class RenderWorld
{
    private readonly List<Renderer> renderers = [];
    private readonly RenderList list = new();

    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[last.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public bool AnyCameraSees(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (Layers.Includes(camera.CullingMask, renderer.Object.Layer) && camera.View.Sees(renderer.Bounds))
                return true;
        }

        return false;
    }

    /// <summary>What the camera sees, in drawing order. The list holds until the next call.</summary>
    public RenderList Gather(Camera camera)
    {
        var (view, mask) = (camera.View, camera.CullingMask);
        list.Clear();
        foreach (var renderer in CollectionsMarshal.AsSpan(renderers))
        {
            if (!Layers.Includes(mask, renderer.Object.Layer) || renderer.Opacity <= 0)
                continue;

            var bounds = renderer.Bounds;
            if (!view.Sees(bounds))
                continue;

            list.Depth = bounds.Center.Z;
            renderer.Submit(list);
        }

        list.Sort();
        return list;
    }
}
