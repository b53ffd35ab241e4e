using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>
/// Turns the meshes of one pass into few draw calls. A mesh that is large or often repeated is drawn once for all its
/// copies; the small ones, a character's limbs say, are merged into one stream. What is seen through comes last, far to near.
/// </summary>
internal sealed partial class DrawList(bool outlinesOnly) : IDisposable
{
    /// <summary>From here on a call of its own is cheaper than moving every corner by hand.</summary>
    private const int TrianglesWorthACall = 200;

    private static readonly Bounds Everywhere = new(new Vector3(float.MinValue), new Vector3(float.MaxValue));

    // A sort key is, from the top: the stage; then the depth, or the surface and the mesh; then the item's index.
    private const int IndexBits = 24, PlaceBits = 32, MeshBits = 16;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh, outlinesOnly));
    private readonly ConditionalWeakTable<Mesh, MeshCorners> joined = [];
    private readonly ConditionalWeakTable<Mesh, MeshCorners>.CreateValueCallback join =
        mesh => MeshCorners.Of(mesh, outlinesOnly, reshaped: true);
    private readonly StreamBuffer<GpuVertex> merged = new();
    private readonly StreamBuffer<uint> mergedCorners = new(ofIndices: true);
    private readonly StreamBuffer<GpuInstance> instances = new();
    private readonly uint vertexArray = GpuInstance.CreateVertexArray();

    private readonly List<Item> items = [];
    private readonly List<long> order = [];
    private readonly Dictionary<Surface, int> surfaceNumbers = [];
    private readonly Dictionary<Mesh, int> meshNumbers = [];
    private readonly List<Call> calls = [];
    private readonly List<Item> toMerge = [];

    /// <param name="depth">From the camera; it orders blended surfaces.</param>
    public void Add(Mesh mesh, in Matrix4x4 pose, in Surface surface, Color tint, float depth, float[]? blendWeights = null)
    {
        bool reshaped = blendWeights.AsSpan().ContainsAnyExcept(0f) || pose.GetDeterminant() < 0f;
        Enqueue(new Item(surface, mesh, pose, tint, reshaped, blendWeights), depth);
    }

    /// <summary>Adds an emitter's sprites, turned to the camera.</summary>
    public void Add(ParticleEmitter emitter, Quaternion facing, float depth, bool inSight)
    {
        var surface = new Surface(
            emitter.Material?.Shading == Shading.Additive ? Shading.Additive : Shading.Unlit, emitter.Material?.Texture,
            InSight: inSight);
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(emitter.Style.LiesFlat ? Rotations.Euler(90f, 0f, 0f) : facing);
        Enqueue(new Item(surface, null, pose, emitter.Material?.Color ?? Color.White, true, Sprites: emitter), depth);
    }

    /// <summary>Once merged and once as a copy: a driver may compile anew for buffers that change between calls.</summary>
    public void AddBothWays(Mesh mesh, in Surface surface)
    {
        Add(mesh, Matrix4x4.Identity, surface, Color.White, depth: 0f);
        Add(mesh, Matrix4x4.Identity, surface with { Frosts = true }, Color.White, depth: 0f);
    }

    /// <summary>Draws and forgets everything added.</summary>
    public void Flush(ISurfaceBinder binder, DrawStats stats)
    {
        Plan();
        merged.Upload();
        mergedCorners.Upload();
        instances.Upload();
        Rlgl.EnableVertexArray(vertexArray);
        for (int i = 0; i < calls.Count; i++)
        {
            binder.Bind(calls[i].Surface, calls[i].Area);
            Issue(calls[i], stats);
            if (IsLastOfBigStage(i))
                Gl.Flush();
        }
        Rlgl.DisableVertexArray();
        Clear();
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        merged.Dispose();
        mergedCorners.Dispose();
        instances.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private static long Number<T>(Dictionary<T, int> numbers, T key) where T : notnull =>
        numbers.TryAdd(key, numbers.Count) ? numbers.Count - 1 : numbers[key];

    private void Enqueue(in Item item, float depth)
    {
        const float DepthSteps = 1000f;
        const long Furthest = (1L << PlaceBits) - 1;
        bool byDepth = item.Surface.Shading is Shading.Glass or Shading.Unlit;
        long stage = (long)(byDepth ? Shading.Glass : item.Surface.Shading);
        long place = byDepth
            ? Furthest - Math.Clamp((long)(depth * DepthSteps), 0, Furthest)
            : Number(surfaceNumbers, item.Surface) << MeshBits | (item.MustMerge ? 0 : 1 + Number(meshNumbers, item.Mesh!));
        order.Add((stage << PlaceBits | place) << IndexBits | (long)items.Count);
        items.Add(item);
    }

    private Bounds AreaOf(int start, int end)
    {
        if (outlinesOnly)
            return Everywhere;
        Bounds area = Sorted(start).Area;
        for (int i = start + 1; i < end; i++)
            area = area.Including(Sorted(i).Area);
        return area;
    }

    private ref Item Sorted(int position) => ref CollectionsMarshal.AsSpan(items)[(int)(order[position] & (1 << IndexBits) - 1)];

    private void Plan()
    {
        order.Sort();
        instances.Items.Add(GpuInstance.From(Matrix4x4.Identity, Color.White));
        for (int start = 0, end; start < order.Count; start = end)
        {
            ref Item first = ref Sorted(start);
            for (end = start + 1; end < order.Count && Sorted(end).IsCopyOf(first);)
                end++;

            bool instanced = !first.MustMerge
                && (first.Surface.NeedsOwnSpace || first.Mesh!.TriangleCount * (end - start) >= TrianglesWorthACall);
            if (toMerge.Count > 0 && (toMerge[0].Surface != first.Surface || (instanced && first.Surface.IsBlended)))
                PlanMerged();
            if (instanced)
                calls.Add(new Call(first.Surface, first.Mesh, instances.Items.Count, end - start, AreaOf(start, end)));
            for (int i = start; i < end; i++)
            {
                if (instanced)
                    instances.Items.Add(GpuInstance.From(Sorted(i).Pose, Sorted(i).Tint));
                else
                    toMerge.Add(Sorted(i));
            }
        }
        if (toMerge.Count > 0)
            PlanMerged();
    }

    /// <summary>
    /// Whether a call ends the solid things or the snow, which most of a picture is. A driver without a graphics card
    /// draws them on its own threads once handed them, while this one goes on with the rest.
    /// </summary>
    private bool IsLastOfBigStage(int index)
    {
        Shading stage = calls[index].Surface.Shading;
        return !outlinesOnly && stage is Shading.Lit or Shading.Snow
            && (index + 1 == calls.Count || calls[index + 1].Surface.Shading != stage);
    }

    private void Issue(in Call call, DrawStats stats)
    {
        GpuInstance.ReadFrom(instances.Id, call.Mesh is null ? 0 : call.First);
        if (call.Mesh is null)
        {
            GpuVertex.ReadFrom(merged.Id);
            Rlgl.EnableVertexBufferElement(mergedCorners.Id);
            Gl.DrawTriangles(call.First, call.Count);
        }
        else
        {
            meshes[call.Mesh].Draw(call.Count);
        }
        stats.CountCall(call.Mesh?.TriangleCount * call.Count ?? call.Count / 3);
    }

    private void Clear()
    {
        items.Clear();
        order.Clear();
        surfaceNumbers.Clear();
        meshNumbers.Clear();
        calls.Clear();
        merged.Items.Clear();
        mergedCorners.Items.Clear();
        instances.Items.Clear();
    }

    private readonly record struct Item(
        Surface Surface, Mesh? Mesh, Matrix4x4 Pose, Color Tint, bool MustMerge,
        float[]? BlendWeights = null, ParticleEmitter? Sprites = null)
    {
        public bool IsCopyOf(in Item other) => Mesh == other.Mesh && MustMerge == other.MustMerge && Surface == other.Surface;

        /// <summary>Where it lies; sprites are taken to lie everywhere, as their shader weighs nothing round about.</summary>
        public Bounds Area => Mesh is null ? Everywhere : Mesh.Bounds.Transformed(Pose);
    }

    /// <summary>A range of copies of a mesh or, without one, of the merged triangles' corners.</summary>
    /// <param name="Area">Where they lie, for what the surface's shader weighs from round about.</param>
    private readonly record struct Call(Surface Surface, Mesh? Mesh, int First, int Count, Bounds Area);
}
