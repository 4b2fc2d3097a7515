using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Net;

/// <summary>
/// Hands received payloads to the service of their module on the main thread, one per frame.
/// Any thread may post; the lock is re-entrant, so a post made while a message is being
/// processed on the main thread does not block.
/// </summary>
public sealed partial class ServiceManager : Component
{
    public const int MODULE_MAIN_THREAD_SERVICE = ModuleDataFirst.MODULE_PING;
    public const int MODULE_BATTLE_LOGIN_SERVICE = ModuleDataFirst.MODULE_BATTLE_LOGIN;

    private static readonly Queue<ServerData> m_lstData = new();
    private static readonly object m_Locker = new();
    private static readonly Dictionary<int, IService> m_ServiceDic = new();

    /// <summary>Registers the instance and the connection layer's own services; the composition root adds each feature's with AddService.</summary>
    protected override void OnCreate()
    {
        SingleComponent<ServiceManager>.Created(this);
        // A new manager starts from an empty registry and queue, so a fresh start in one process registers again.
        ResetAll();
        AddService(MODULE_MAIN_THREAD_SERVICE, new MainThreadService());
        AddService(MODULE_BATTLE_LOGIN_SERVICE, new BattleLoginService());
    }

    /// <summary>One message a frame, whatever the length of the queue.</summary>
    protected override void OnFrame() => DispatchOne();

    protected override void OnDestroyed()
    {
        SingleComponent<ServiceManager>.Destroyed(this);
    }

    public static ServiceManager? GetInst() => SingleComponent<ServiceManager>.Current;

    /// <summary>Queues a payload from a long connection; safe on any thread.</summary>
    public static void PostMessageLong(ConnectBase conn, ByteBuffer buff)
    {
        lock (m_Locker)
        {
            m_lstData.Enqueue(new ServerData(conn, buff));
        }
    }

    /// <summary>Registers the service of a module; a module has one service for the whole run.</summary>
    public static void AddService(int module, IService service)
    {
        lock (m_Locker)
        {
            if (!m_ServiceDic.TryAdd(module, service))
            {
                throw new InvalidOperationException($"module {module} already has a service");
            }
        }
    }

    public static IService GetService(int id) =>
        m_ServiceDic.TryGetValue(id, out var service)
            ? service
            : throw new KeyNotFoundException($"no service for module {id}");

    public static void MessageArrived(ConnectBase conn, ByteBuffer buff)
    {
        var module = buff.readByte();
        GetService(module).ProcessMessage(conn, buff);
    }

    /// <summary>Delivers the oldest queued payload, if any; true when one was taken.</summary>
    public static bool DispatchOne()
    {
        lock (m_Locker)
        {
            if (!m_lstData.TryDequeue(out var record))
            {
                return false;
            }

            try
            {
                MessageArrived(record.conn, record.buff);
            }
            catch (Exception e)
            {
                // The record is dropped either way; the next frame takes the next one.
                Log.Error($"message dispatch failed: {e.GetType().Name}: {e.Message}");
            }

            return true;
        }
    }

    /// <summary>The number of payloads waiting.</summary>
    public static int PendingCount
    {
        get
        {
            lock (m_Locker)
            {
                return m_lstData.Count;
            }
        }
    }

    /// <summary>Empties the queue and the registry; for a fresh start inside one process.</summary>
    internal static void ResetAll()
    {
        lock (m_Locker)
        {
            m_lstData.Clear();
            m_ServiceDic.Clear();
        }
    }
}
