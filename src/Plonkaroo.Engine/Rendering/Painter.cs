/*
 * Draws a frame by sorting the enabled renderers and handing each the main camera's view, then
 * running the overlays on top in list order. Renderers and overlays add themselves to the two
 * shared lists when enabled and leave when disabled. An exception from one of them is reported and
 * the loop goes on with the next.
 */
using System.Runtime.InteropServices;

namespace Plonkaroo.Engine;

/// <summary>Puts the world's renderers in order, then the overlays on top.</summary>
internal static class Painter
{
    /// <summary>
    /// Entries hold positions in Renderers, which go stale once that list changes, so every draw of
    /// the world rebuilds them.
    /// </summary>
    private static readonly List<Entry> Sorted = [];

    public static List<Renderer> Renderers { get; } = [];

    public static List<Overlay> Overlays { get; } = [];

    public static void HandleInput() => ForEachOverlay(0, static (overlay, _) => overlay.HandleInput());

    public static void Layout() => ForEachOverlay(0, static (overlay, _) => overlay.Layout());

    public static void Draw(DrawList list)
    {
        list.Clear();
        if (Camera.Main is { } camera)
            DrawWorld(list, camera);
        ForEachOverlay(list, static (overlay, list) => overlay.Draw(list));
    }

    public static void Reset()
    {
        Renderers.Clear();
        Overlays.Clear();
        Camera.Main = null;
    }

    private static void DrawWorld(DrawList list, Camera camera)
    {
        Sorted.Clear();
        for (int i = 0; i < Renderers.Count; i++)
            Sorted.Add(Entry.Of(Renderers[i], i));
        CollectionsMarshal.AsSpan(Sorted).Sort();

        list.Background = camera.Background;
        var view = camera.View;
        foreach (var entry in Sorted)
        {
            try
            {
                Renderers[entry.Index].Draw(list, view);
            }
            catch (Exception error)
            {
                Faults.Report($"Drawing '{Renderers[entry.Index].Node.Path}'", error);
            }
        }
    }

    private static void ForEachOverlay<T>(T argument, Action<Overlay, T> step)
    {
        for (int i = 0; i < Overlays.Count; i++)
        {
            try
            {
                step(Overlays[i], argument);
            }
            catch (Exception error)
            {
                Faults.Report("The interface", error);
            }
        }
    }

    private readonly record struct Entry(int Layer, int Order, int Group, int InnerOrder, int Batch, int Index)
        : IComparable<Entry>
    {
        public static Entry Of(Renderer renderer, int index)
        {
            // Doubling leaves the lowest bit for the material: sort key 3 gives 6 without one and
            // 7 with one, so equal textures stay adjacent.
            int batch = (renderer.Texture?.SortKey ?? 0) * 2 + (renderer.Material is null ? 0 : 1);
            // A member of a group sorts by the group's layer and order first; its own order counts
            // only after the group's key.
            return renderer.Node.TryGetAbove<SortingGroup>() is { } group
                ? new Entry(group.Layer, group.Order, group.SortKey, renderer.Order, batch, index)
                : new Entry(renderer.Layer, renderer.Order, 0, 0, batch, index);
        }

        /// <summary>
        /// Index settles the last tie, because the sort is not stable and equal entries could
        /// otherwise swap between frames.
        /// </summary>
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order - other.Order
            : Group != other.Group ? Group - other.Group
            : InnerOrder != other.InnerOrder ? InnerOrder - other.InnerOrder
            : Batch != other.Batch ? Batch - other.Batch
            : Index - other.Index;
    }
}
