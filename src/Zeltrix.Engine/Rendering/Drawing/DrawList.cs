namespace Zeltrix.Engine;

/// <summary>What one camera sees, as plain data in as few batches as possible. Refilling it makes no garbage.</summary>
public sealed class DrawList
{
    // A batch outlives its use for a while, since most come back. Then it goes back on its shelf, letting go of its texture and mesh.
    const int MaxIdleFrames = 600;

    // More kinds of batch than a busy field shows at once are made with the list, each with room for what most of them hold, so that
    // the materials that first appear in play find one ready.
    const int SpareBatches = 32;
    const int MostBatches = 4 * SpareBatches;

    readonly Shelf<Billboard> billboards = new(capacity: 256);
    readonly Shelf<QuadVertex> quads = new(capacity: 256);
    readonly Shelf<MeshInstance> meshes = new(capacity: 32);
    readonly List<Batch> known = new(MostBatches);
    View view;
    int nextSerial;

    public ref readonly View View => ref view;

    /// <summary>Back to front: by sort order, then by blend. A higher sort order is in front whatever its depth.</summary>
    public List<Batch> Batches { get; } = new(MostBatches);

    /// <summary>Viewport rectangles (left, bottom, right, top) whose edges are smoothed even without anti-aliasing.</summary>
    public List<Vector4> SmoothAreas { get; } = [];

    public BackdropLayer? Backdrop { get; set; }

    /// <summary>Batches from this sort order up are cut off outside <see cref="ClipArea"/>.</summary>
    public int ClipFrom { get; private set; } = int.MaxValue;

    /// <summary>A viewport rectangle (left, bottom, right, top).</summary>
    public Vector4 ClipArea { get; private set; } = new(0, 0, 1, 1);

    /// <summary>Empties the list and fills it from every running renderer that the camera sees.</summary>
    public void Fill(Camera camera, float aspect)
    {
        Begin(camera.ViewAt(aspect));
        (ClipFrom, ClipArea) = (camera.clipFrom, view.AreaOfPlane(camera.clipArea));
        Renderer.DrawAll(this, camera.cullingMask);
        Particles.DrawAll(this, camera.cullingMask);
        foreach (var batch in known)
            if (batch.Count > 0)
                Batches.Add(batch);
    }

    /// <summary>Empties the list and fills it with what <paramref name="add"/> adds, for a picture that no camera takes.</summary>
    public void Fill(in View newView, Action<DrawList> add)
    {
        Begin(newView);
        (ClipFrom, ClipArea) = (int.MaxValue, new(0, 0, 1, 1));
        add(this);
        foreach (var batch in known)
            if (batch.Count > 0)
                Batches.Add(batch);
    }

    /// <summary>Room for billboards, which the caller must fill. Only the material's blend and texture apply.</summary>
    public Span<Billboard> AddBillboards(Material material, int sortOrder, int count) =>
        Find(billboards, new BatchKey(sortOrder, material.Blend, material.Texture)).Add(count);

    /// <summary>Room for the four corners of each quad, which the caller must fill.</summary>
    public Span<QuadVertex> AddQuads(Material material, Texture? texture, int sortOrder, int count) =>
        Find(quads, new BatchKey(sortOrder, material.Blend, texture, material.Effect)).Add(count * 4);

    /// <summary>Adds a rectangle (left, bottom, right, top) of an object's own plane that shows a region of a texture.</summary>
    public void AddRectangle(
        Material material, Texture texture, int sortOrder, in Matrix4x4 world, Vector4 edges, Vector4 region, Color color)
    {
        var corners = AddQuads(material, texture, sortOrder, 1);
        corners[0] = new(Vector3.Transform(new Vector3(edges.X, edges.Y, 0), world), new(region.X, region.W), color);
        corners[1] = new(Vector3.Transform(new Vector3(edges.Z, edges.Y, 0), world), new(region.Z, region.W), color);
        corners[2] = new(Vector3.Transform(new Vector3(edges.Z, edges.W, 0), world), new(region.Z, region.Y), color);
        corners[3] = new(Vector3.Transform(new Vector3(edges.X, edges.W, 0), world), new(region.X, region.Y), color);
    }

    public void AddMesh(Mesh mesh, int slot, Material material, int sortOrder, in Matrix4x4 world)
    {
        var key = new BatchKey(sortOrder, material.Blend, material.Texture, material.Effect)
        {
            Mesh = mesh,
            Slot = slot,
            IsLit = material.IsLit,
            HasRim = material.Rim.R + material.Rim.G + material.Rim.B > 0,
            IsMirrored = world.GetDeterminant() < 0,
        };
        Find(meshes, key).Add(1)[0] = new MeshInstance(world, material);
    }

    void Begin(View newView)
    {
        (view, Backdrop) = (newView, null);
        Batches.Clear();
        SmoothAreas.Clear();
        for (var i = known.Count - 1; i >= 0; i--)
        {
            var batch = known[i];
            batch.IdleFrames = batch.Count > 0 ? 0 : batch.IdleFrames + 1;
            batch.Count = 0;
            if (batch.IdleFrames <= MaxIdleFrames)
                continue;

            known.RemoveAt(i);
            switch (batch)
            {
                case Batch<Billboard> billboard:
                    billboards.PutBack(billboard);
                    break;
                case Batch<QuadVertex> quad:
                    quads.PutBack(quad);
                    break;
                case Batch<MeshInstance> mesh:
                    meshes.PutBack(mesh);
                    break;
            }
        }
    }

    Batch<T> Find<T>(Shelf<T> shelf, in BatchKey key)
        where T : unmanaged
    {
        if (shelf.InUse.TryGetValue(key, out var batch))
            return batch;

        batch = shelf.Take(key, nextSerial++);
        known.Add(batch);
        known.Sort(static (a, b) => (a.Key.SortOrder, a.Key.Blend, a.Serial).CompareTo((b.Key.SortOrder, b.Key.Blend, b.Serial)));
        return batch;
    }

    /// <summary>The batches of one kind: those in use by their keys, and the spare ones.</summary>
    sealed class Shelf<T>
        where T : unmanaged
    {
        readonly int capacity;
        readonly Stack<Batch<T>> spare = new(MostBatches);

        public Shelf(int capacity)
        {
            this.capacity = capacity;
            for (var i = 0; i < SpareBatches; i++)
                spare.Push(new Batch<T>(capacity));
        }

        public Dictionary<BatchKey, Batch<T>> InUse { get; } = new(MostBatches);

        public Batch<T> Take(in BatchKey key, int serial)
        {
            var batch = spare.TryPop(out var kept) ? kept : new Batch<T>(capacity);
            (batch.Key, batch.Serial, batch.IdleFrames) = (key, serial, 0);
            return InUse[key] = batch;
        }

        public void PutBack(Batch<T> batch)
        {
            InUse.Remove(batch.Key);
            batch.Key = default;
            spare.Push(batch);
        }
    }
}
