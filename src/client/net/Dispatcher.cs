using System.Reflection;

namespace Pelanware.Net;

/// <summary>Handles the packet in its dispatcher's buffer.</summary>
public delegate void ProtocolEventCall();

/// <summary>Marks a dispatcher's own handler of the message that is its one parameter.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReceivesAttribute : Attribute;

/// <summary>The base of the two dispatchers that live for the process: a handler table, and the packet being handled.</summary>
public abstract class Dispatcher<TSelf>(Connection connection) : Component where TSelf : Dispatcher<TSelf>
{
    static Dispatcher() => Statics.Remember(typeof(Dispatcher<TSelf>));

    readonly Dictionary<int, ProtocolEventCall> _dicFunc = [];
    readonly int[] _iData = new int[2];

    public static TSelf _g_Instance { get; private set; } = null!;

    /// <summary>While set, packets stay queued.</summary>
    public static bool _bProcessBlock { get; set; } = true;

    protected ByteBuffer[] _bytebuffer { get; } = [new ByteBuffer()];

    public static TSelf GetInstance() => _g_Instance;

    public static bool GetProcessBlock() => _bProcessBlock;

    public static void SetProcessBlock(bool bBlock) => _bProcessBlock = bBlock;

    /// <returns>False when the number has a handler already, which it keeps.</returns>
    public bool SetPEHandler(int index, ProtocolEventCall pEvent) => _dicFunc.TryAdd(index, pEvent);

    /// <summary>Registers a handler that gets its message already read.</summary>
    public bool SetPEHandler<T>(Action<T> handler) where T : ServerMessage, IWireMessage, new() =>
        SetPEHandler(T.PacketNumber, () => handler(Read(new T())));

    public bool Handles(int number) => _dicFunc.ContainsKey(number);

    public bool isReadyConnection() => connection.IsActive;

    public bool ReadyConnection(bool bOnLoading) =>
        connection.IsActive || connection.Connect(cGlobalInfos._g_strServerIP, cGlobalInfos._g_nServerPort);

    protected override void OnCreated()
    {
        if (_g_Instance is { IsAlive: true })
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        _g_Instance = (TSelf)this;
        _bProcessBlock = true;
        Owner.MakePersistent();
        foreach (var handler in Owner.GetAllInChildren<PacketHandler>())
            Keep(handler.GetNumber(), handler.Func, handler.GetType().Name);
        foreach (var method in typeof(TSelf).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.IsDefined(typeof(ReceivesAttribute)))
                Register(method);
        }
    }

    // A number has one receiver; a second one found here would never be called, so it is named as an error.
    void Keep(int number, ProtocolEventCall call, string name)
    {
        if (!SetPEHandler(number, call))
            Log.Error($"{typeof(TSelf).Name}: {name} is a second receiver of message {number}, which keeps its first.");
    }

    /// <summary>Takes the next packet into the buffer, unless dispatch is blocked or a scene is loading.</summary>
    protected bool TakePacket() => !_bProcessBlock && cSceneManager.loadDone && connection.Take(_iData, _bytebuffer[0]);

    /// <summary>Calls the taken packet's handler. A number without one is dropped.</summary>
    protected void HandlePacket()
    {
        try
        {
            _dicFunc.GetValueOrDefault(_iData[0])?.Invoke();
        }
        catch (Exception error) when (PacketDrop.Applies(error))
        {
            PacketDrop.Warn(_iData[0], error);
        }
    }

    void Register(MethodInfo method)
    {
        var type = method.GetParameters().Single().ParameterType;
        Keep(Create().Number, () => method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, [Read(Create())], null), method.Name);

        ServerMessage Create() => (ServerMessage)Activator.CreateInstance(type)!;
    }

    T Read<T>(T message) where T : ServerMessage
    {
        message.set(_bytebuffer);
        return message;
    }
}
