/*
 * Turns a scene or one object's subtree into a JSON array for the trace. Objects picks the
 * starting points, Walk visits them recursively, and Describe turns each object into one flat
 * JsonObject. Nesting shows only in each entry's path, since children follow their parent in the
 * same array. Nothing is changed or cached, so each call reads the state at that moment.
 */
using System.Text.Json.Nodes;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>The state of a subtree as the trace prints it: transforms and the visible properties of its components.</summary>
public static class SceneSnapshot
{
    /// <summary>Every object of <paramref name="root"/>'s subtree (or the whole scene), depth first.</summary>
    public static JsonArray Objects(Scene scene, GameObject? root)
    {
        var list = new JsonArray();
        if (root != null) Walk(root, list);
        else foreach (var r in scene.Roots) Walk(r, list);
        return list;
    }

    /// <summary>
    /// Adds the parent before its children, in Children order. Inactive objects are not filtered
    /// out here; the "active" key tells them apart.
    /// </summary>
    private static void Walk(GameObject go, JsonArray into)
    {
        into.Add(Describe(go));
        foreach (var child in go.Transform.Children) Walk(child.GameObject, into);
    }

    /// <summary>One object: path, active flag, world transform and its components' visible properties.</summary>
    public static JsonObject Describe(GameObject go)
    {
        var t = go.Transform;
        var o = new JsonObject
        {
            ["path"] = go.Path,
            ["active"] = go.ActiveInHierarchy,
            ["pos"] = TraceWriter.Vec(t.Position),
            ["lpos"] = TraceWriter.Vec(t.LocalPosition),
            ["euler"] = TraceWriter.Vec(t.EulerAngles),
            ["leuler"] = TraceWriter.Vec(t.LocalEulerAngles),
            ["lscale"] = TraceWriter.Vec(t.LocalScale),
        };
        var light = go.GetComponent<Light>();
        if (light != null) o["light"] = new JsonObject { ["intensity"] = TraceWriter.R(light.Intensity), ["color"] = TraceWriter.Col(light.Color) };
        // Colour sources run in order of precedence: renderer with a material, sprite without one,
        // Graphic, then CanvasGroup for alpha alone. The ContainsKey checks below keep an earlier
        // source from being overwritten, so an object with both a Graphic and a CanvasGroup
        // reports the Graphic's alpha.
        if (go.GetComponent<Renderer>() is { SharedMaterial: { } m } r)
        {
            o["material"] = m.Name;
            // A sprite's own colour is reported in place of its material's.
            if (r is SpriteRenderer sr) { o["color"] = TraceWriter.Col(sr.Color); o["alpha"] = TraceWriter.R(sr.Color.A); }
            else { o["color"] = TraceWriter.Col(m.Color); o["alpha"] = TraceWriter.R(m.Color.A); }
        }
        else if (go.GetComponent<SpriteRenderer>() is { } sprite) { o["color"] = TraceWriter.Col(sprite.Color); o["alpha"] = TraceWriter.R(sprite.Color.A); }
        if (go.GetComponent<Graphic>() is { } g && !o.ContainsKey("color")) { o["color"] = TraceWriter.Col(g.Color); o["alpha"] = TraceWriter.R(g.Color.A); }
        if (go.GetComponent<CanvasGroup>() is { } cg && !o.ContainsKey("alpha")) o["alpha"] = TraceWriter.R(cg.Alpha);
        if (go.GetComponent<Image>() is { } img) o["fill"] = TraceWriter.R(img.FillAmount);
        if (go.GetComponent<Text>() is { } txt) o["text"] = txt.Content;
        if (go.GetComponent<Selectable>() is { } sel)
        {
            o["interactable"] = sel.Interactable;
            // "value" is the selected index for a dropdown but true or false for a toggle; other
            // controls have no such key.
            if (sel is Dropdown d) o["value"] = d.Value;
            else if (sel is Toggle tg) o["value"] = tg.IsOn;
        }
        return o;
    }
}
