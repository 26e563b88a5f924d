/*
 * Lends out objects from one queue per kind, so that they are reused rather than destroyed. The
 * start fills the queues from the templates, SpawnFromPool takes one out, and the object hands
 * itself back through SaveObjToPool when its time is up.
 */
namespace Brimola.Game.MiniGame;

/// <summary>Keeps shockwaves, effects and cannonballs for reuse. It grows when a kind runs out and never shrinks.</summary>
public sealed class ObjectPool : Behaviour
{
    public static ObjectPool instance = null!;

    public List<Pool> pools = [];
    public readonly Dictionary<PoolObjType, Queue<PoolObjBase>> poolDictionary = [];
    public readonly Dictionary<PoolObjType, Template> targetObjDic = [];

    public PoolObjBase? SpawnFromPool(PoolObjType tag, Node trans, bool setParent = false)
    {
        if (!poolDictionary.TryGetValue(tag, out Queue<PoolObjBase>? queue))
        {
            Log.Info($"Pool: {tag} does not exist");
            return null;
        }
        // Grow puts one new copy into the queue, so the Dequeue below always finds something, even
        // for a kind of size 0.
        if (queue.Count == 0)
            Grow(tag);

        PoolObjBase taken = queue.Dequeue();
        if (setParent)
            taken.Node.SetParent(trans);
        taken.Node.SetPose(trans.Position, trans.Rotation);
        // Set-up comes before activation, so a reused object has dropped its old velocity and list
        // of hits before it is active again.
        taken.InitObj();
        taken.Node.Active = true;
        return taken;
    }

    public void SaveObjToPool(PoolObjType tag, PoolObjBase obj)
    {
        // The tag must be one of the kinds in pools, or the lookup throws.
        poolDictionary[tag].Enqueue(obj);
        obj.Node.SetParent(Node);
        obj.Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        else
            Node.Destroy();
    }

    protected override void OnStart()
    {
        foreach (Pool pool in pools)
        {
            // The queue and template must be registered before Grow uses them. A kind listed twice
            // in pools throws here.
            poolDictionary.Add(pool.tag, []);
            targetObjDic.Add(pool.tag, pool.template);
            for (int i = 0; i < pool.size; i++)
                Grow(pool.tag);
        }
    }

    void Grow(PoolObjType tag) => SaveObjToPool(tag, targetObjDic[tag].Instantiate(Node).Require<PoolObjBase>());

    /// <summary>One kind, and how many copies of it are made at the start.</summary>
    public sealed record Pool(PoolObjType tag, Template template, int size);
}
