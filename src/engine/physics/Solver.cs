/*
 * Builds the physics library's world and fixtures out of the engine's colliders. CreateFixture
 * stores the collider in the fixture's Tag; the world's contact filter and
 * PhysicsSystem.CollectBounces cast that Tag back, so a fixture without it would break both.
 * SplitIntoConvex cuts a polygon's outline into pieces small enough for one shape each.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Lagoon.Engine.Physics;

/// <summary>Translates between our shapes and vectors and those of the library that bounces solid bodies off each other.</summary>
internal static class Solver
{
    const int MostCorners = 64;

    static Solver()
    {
        // The library's swept collisions allocate in every step; we take short steps instead.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;
        // Has to be raised before a polygon with many corners is built; the static constructor
        // runs ahead of the first call into this class.
        Settings.MaxPolygonVertices = MostCorners;
    }

    public static SolverWorld CreateWorld(Func<Collider, Collider, bool> canTouch)
    {
        // No gravity here, because RigidBody.BeginSlice adds each dynamic body's own share of the
        // fall.
        var world = new SolverWorld(SolverVector.Zero);
        world.ContactManager.ContactFilter = (a, b) => canTouch((Collider)a.Tag, (Collider)b.Tag);
        return world;
    }

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static Fixture CreateFixture(Collider collider, ConvexPiece piece)
    {
        // One point makes a disc, two a segment with its neighbours, more a polygon. Density 0
        // leaves the mass to RigidBody.UpdateMass.
        Shape shape = piece.Points switch
        {
            [var center] => new CircleShape(piece.Radius, density: 0) { Position = center.ToSolver() },
            [var from, var to] => new EdgeShape(from.ToSolver(), to.ToSolver())
            {
                HasVertex0 = piece.Before.HasValue,
                Vertex0 = piece.Before.GetValueOrDefault().ToSolver(),
                HasVertex3 = piece.After.HasValue,
                Vertex3 = piece.After.GetValueOrDefault().ToSolver(),
            },
            _ => new PolygonShape(ToVertices(piece.Points), density: 0),
        };
        shape.Radius = piece.Radius;
        return new Fixture(shape) { Tag = collider, Friction = collider.Material.Friction, Restitution = collider.Material.Bounce };
    }

    public static IEnumerable<Vector2[]> SplitIntoConvex(Vector2[] outline)
    {
        var vertices = ToVertices(outline);
        // Turns the copy only: an outline that is already convex goes back in its own winding, and
        // ConvexPiece.Contains takes either.
        vertices.ForceCounterClockWise();
        return vertices.IsConvex() && outline.Length <= MostCorners
            ? [outline]
            : Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit)
                .Select(part => part.Select(FromSolver).ToArray());
    }

    static Vertices ToVertices(Vector2[] points) => new(points.Select(ToSolver));
}
