/*
 * Gives the physics tests their floor, their builders for simple bodies and a listener. The floor
 * is made in the constructor, so it exists before a derived constructor or a test runs. Block
 * makes a collider without a body, while Ball and Crate add a Rigidbody that can fall. Witness
 * turns engine callbacks into short strings and counts that a test can compare after running
 * frames.
 */
namespace Brimola.Tests;

/// <summary>A world with a wide floor whose top is at height 0.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected PhysicsTest() => Floor = Block("Floor", new(0, -0.5f, 0), new(1000, 1, 1000));

    protected BoxCollider Floor { get; }

    protected static BoxCollider Block(string name, Vector3 center, Vector3 size, bool isTrigger = false) =>
        new Node(name) { Position = center }.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    protected static Rigidbody Ball(string name, Vector3 center, float radius = 0.25f)
    {
        var node = new Node(name) { Position = center };
        node.Add(new SphereCollider { Radius = radius });
        return node.Add<Rigidbody>();
    }

    protected static Rigidbody Crate(Vector3 center) => Block("Crate", center, new(0.5f)).Node.Add<Rigidbody>();

    /// <summary>A mesh of many small triangles, 20 m square from the origin, that rises along +z.</summary>
    protected static MeshCollider Hillside(float degrees)
    {
        const int Side = 21;
        float rise = Maths.Sin(degrees) / Maths.Cos(degrees);
        // The index divides into row and column before scaling: i = 25 is row 1, column 4, so the
        // point is (-6, rise, 1). The columns run from x = -10 to 10.
        Vector3[] points = [.. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side - 10, i / Side * rise, i / Side))];
        // Leaves out the last row and the last column, which have no neighbour to close a cell.
        // That leaves 20 * 20 cells of two triangles each.
        IEnumerable<int> cells = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        int[] indices = [.. cells.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 })];
        return new Node("Hillside").Add(new MeshCollider { Mesh = new Mesh { Positions = points, Normals = points, Indices = indices } });
    }

    /// <summary>Writes down every enter and exit, and counts the stays.</summary>
    private protected sealed class Witness : Behaviour
    {
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Counts trigger stays and contact stays together, and a test may set it back to zero.
        /// </summary>
        public int Stays { get; set; }
        public Contact LastContact { get; private set; }
        public Action<Collider>? Entered { get; init; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            // No trigger event may reach a behaviour that has not started.
            Assert.True(IsStarted);
            Heard.Add($"enter {other.Node.Name}");
            // Runs after the entry is written, so the record is complete even if the hook destroys
            // or moves something.
            Entered?.Invoke(other);
        }

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        protected internal override void OnContactEnter(in Contact contact)
        {
            Heard.Add($"touch {contact.Other.Node.Name}");
            LastContact = contact;
        }

        protected internal override void OnContactStay(in Contact contact) => Stays++;

        protected internal override void OnContactExit(in Contact contact) => Heard.Add($"part {contact.Other.Node.Name}");

        protected internal override void OnControllerHit(in Contact contact) => LastContact = contact;
    }
}
