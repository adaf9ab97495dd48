using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// Turns a flat distance-field outline into a rounded moulded-toy body. The outline is inflated as the union of
/// the balls that fit inside it: every point inside is the centre of a ball as large as its distance to the
/// outline, so a limb comes out as round as it is wide and a broad body as deep as it is broad. The front and
/// back height fields are meshed on a grid, cut along the outline (marching squares) and welded at the rim.
/// </summary>
public sealed class FigureMesher
{
    private readonly Func<Vector2, float> _shape;
    private readonly int _cells;
    private readonly float _step;
    private readonly int _nodes;
    private readonly float[] _distance;
    private readonly float[] _height;

    /// <summary>The outline being inflated.</summary>
    internal Func<Vector2, float> Shape => _shape;
    /// <summary>Grid cells across; <see cref="Nodes"/> grid points across (one more).</summary>
    internal int Cells => _cells;
    internal int Nodes => _nodes;
    /// <summary>Grid spacing in frame units.</summary>
    internal float Step => _step;
    /// <summary>The outline's distance at each grid point (row by row), positive outside and on the grid's border.</summary>
    internal float[] Distance => _distance;
    /// <summary>Half the body's depth at each grid point, before the toy's depth profile.</summary>
    internal float[] Height => _height;

    /// <param name="shape">The outline in the −1..1 frame, negative inside.</param>
    /// <param name="cells">Grid cells across the frame: sets the detail and the triangle count.</param>
    public FigureMesher(Func<Vector2, float> shape, int cells)
    {
        _shape = shape;
        _cells = cells;
        _nodes = cells + 1;
        _step = 2f * Extent / cells;
        _distance = new float[_nodes * _nodes];
        for (int j = 0; j < _nodes; j++)
            for (int i = 0; i < _nodes; i++)
            {
                // The grid's own border always counts as outside, so a part that runs off the frame is cut and closed.
                bool border = i == 0 || j == 0 || i == cells || j == cells;
                float d = shape(Node(i, j));
                _distance[j * _nodes + i] = border ? MathF.Max(d, _step * 0.5f) : d;
            }
        _height = Inflate();
    }

    /// <summary>How far the grid reaches: a little past the drawing frame, for thickened parts that touch its edge.</summary>
    internal const float Extent = 1.06f;

    /// <summary>The grid point (i, j) in the frame.</summary>
    internal Vector2 Node(int i, int j) => new(-Extent + i * _step, -Extent + j * _step);

    /// <summary>Half the depth of the body at every grid point: the highest ball over it.</summary>
    private float[] Inflate()
    {
        var height = new float[_distance.Length];
        for (int j = 0; j < _nodes; j++)
            for (int i = 0; i < _nodes; i++)
            {
                float r = -_distance[j * _nodes + i];
                if (r <= 0f) continue;
                int reach = (int)MathF.Ceiling(r / _step);
                float r2 = r * r;
                for (int y = Math.Max(0, j - reach); y <= Math.Min(_nodes - 1, j + reach); y++)
                {
                    float dy = (y - j) * _step;
                    for (int x = Math.Max(0, i - reach); x <= Math.Min(_nodes - 1, i + reach); x++)
                    {
                        float dx = (x - i) * _step;
                        float h2 = r2 - dx * dx - dy * dy;
                        if (h2 > 0f && _distance[y * _nodes + x] < 0f)
                        {
                            ref float h = ref height[y * _nodes + x];
                            h = MathF.Max(h, MathF.Sqrt(h2));
                        }
                    }
                }
            }
        return height;
    }

    /// <summary>
    /// The body as a mesh in frame units (x right, y up, the front toward −z, depth scaled by
    /// <paramref name="depth"/> at each point), coloured by <paramref name="front"/> and <paramref name="back"/>.
    /// </summary>
    public Mesh Build(string name, Func<Vector2, float> depth, Func<Vector2, Color> front, Func<Vector2, Color> back) =>
        new FigureSurface(this, depth, front, back).Build(name);
}
