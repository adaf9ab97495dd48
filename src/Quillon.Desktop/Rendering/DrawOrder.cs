using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>Collects what a camera sees and puts it in drawing order.</summary>
public static class DrawOrder
{
    /// <summary>
    /// The visible renderers and particle systems on the camera's layers: opaque ones first (by queue, front to back
    /// so depth rejects hidden pixels early), then transparent ones by queue, sorting order and back to front.
    /// </summary>
    public static List<DrawItem> Collect(Scene scene, Camera camera)
    {
        var eye = camera.Transform.Position;
        var items = new List<DrawItem>();
        foreach (var r in scene.FindObjectsOfType<Renderer>())
        {
            if (!r.Enabled || !camera.Draws(r.GameObject.Layer)) continue;
            var item = r switch
            {
                MeshRenderer { Mesh: not null } m => ForMesh(m, eye),
                SpriteRenderer { Sprite: not null } s => ForSprite(s, eye),
                _ => (DrawItem?)null,
            };
            if (item != null) items.Add(item.Value);
        }
        foreach (var p in scene.FindObjectsOfType<ParticleSystem>())
        {
            if (!p.Enabled || p.ParticleCount == 0 || !camera.Draws(p.GameObject.Layer)) continue;
            items.Add(new DrawItem(p, p.Material, p.Material?.RenderQueue ?? DrawItem.DefaultTransparentQueue, 0, Distance(p, eye), true));
        }
        Sort(items);
        return items;
    }

    /// <summary>Sorts in place into drawing order (stable for equal keys).</summary>
    public static void Sort(List<DrawItem> items)
    {
        var indexed = items.Select((item, i) => (item, i)).ToList();
        indexed.Sort((a, b) =>
        {
            int c = a.item.Transparent.CompareTo(b.item.Transparent);
            if (c == 0) c = a.item.Queue.CompareTo(b.item.Queue);
            if (c == 0 && a.item.Transparent) c = a.item.SortingOrder.CompareTo(b.item.SortingOrder);
            if (c == 0) c = a.item.Transparent ? b.item.Distance.CompareTo(a.item.Distance) : a.item.Distance.CompareTo(b.item.Distance);
            return c != 0 ? c : a.i.CompareTo(b.i);
        });
        for (int i = 0; i < items.Count; i++) items[i] = indexed[i].item;
    }

    private static DrawItem? ForMesh(MeshRenderer m, System.Numerics.Vector3 eye)
    {
        var mat = m.SharedMaterial;
        if (mat == null) return null;
        return new DrawItem(m, mat, mat.RenderQueue, m.SortingOrder, Distance(m, eye), mat.IsTransparent);
    }

    private static DrawItem ForSprite(SpriteRenderer s, System.Numerics.Vector3 eye)
    {
        var mat = s.SharedMaterial;
        int queue = mat?.RenderQueue is int q && q >= 2500 ? q : DrawItem.DefaultTransparentQueue;
        return new DrawItem(s, mat, queue, s.SortingOrder, Distance(s, eye), true);
    }

    private static float Distance(Component c, System.Numerics.Vector3 eye) => System.Numerics.Vector3.Distance(c.Transform.Position, eye);
}
