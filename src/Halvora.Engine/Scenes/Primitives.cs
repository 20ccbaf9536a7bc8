namespace Halvora.Engine.Scenes;

/// <summary>Ready-made objects of one unit size: a cube and a quad, each drawn and with a collider of its shape.</summary>
public static class Primitives
{
    private static readonly Lazy<Mesh> UnitCube = new(() => Mesh.Box(Vector3.One));

    // A quad faces backwards, so that it is seen from in front of its object, and lies in the object's x-y plane.
    private static readonly Lazy<Mesh> UnitQuad = new(() => Mesh.Quad(Vector2.One, Vector3.Back));

    /// <summary>A cube of side 1 about its centre, with a box collider; not yet in any scene.</summary>
    public static SceneObject Cube(string name = "Cube")
    {
        var cube = new SceneObject(name);
        cube.Add(
            new MeshRenderer
            {
                Mesh = UnitCube.Value,
                SharedMaterial = new Material { Name = name },
            }
        );
        cube.Add(new BoxCollider());
        return cube;
    }

    /// <summary>A 1 by 1 square about its centre that faces its object's back, with a collider of its one face.</summary>
    public static SceneObject Quad(string name = "Quad")
    {
        var quad = new SceneObject(name);
        quad.Add(
            new MeshRenderer
            {
                Mesh = UnitQuad.Value,
                SharedMaterial = new Material { Name = name },
            }
        );
        quad.Add(new MeshCollider());
        return quad;
    }
}
