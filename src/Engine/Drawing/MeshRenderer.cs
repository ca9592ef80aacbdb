namespace Engine;

/// <summary>Draws a mesh with a material at its object's place, for every camera that sees its layer.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh? ownMesh;

    /// <summary>The mesh as shared with every other user (a piece template's, say).</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>The object's own copy of the mesh, made on first use, so that edits touch no other object.</summary>
    public Mesh Mesh
    {
        get
        {
            if (ownMesh == null || ownMesh != SharedMesh)
            {
                ownMesh = SharedMesh?.Copy() ?? new Mesh();
                SharedMesh = ownMesh;
            }
            return ownMesh;
        }
        set { SharedMesh = value; ownMesh = value; }
    }

    public Material Material { get; set; } = new();

    /// <summary>Never moves: the drawing code may merge it with other static scenery.</summary>
    public bool Static { get; set; }

    /// <summary>Casts the soft ground shadow where the scene draws one.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>True when some camera drew it in the last picture.</summary>
    public bool IsVisible { get; internal set; }

    protected internal override void OnCloned(Component original)
    {
        // A copy starts out sharing the original's mesh; its own copy is made when it first edits it.
        ownMesh = null;
        IsVisible = false;
    }
}
