namespace Pelanware.Account.Store.PelanNetwork;

/// <summary>A lobby request whose answer a routine can wait on. Only the latest of a kind is answered.</summary>
public abstract class SRParamBase<TRec, TParam> where TRec : class
{
    public Result Start(TParam param)
    {
        var result = new Result();
        Setup(result);
        Send(param);
        return result;
    }

    protected abstract void Send(TParam param);

    /// <summary>Leaves the result where the answer's handler will find it.</summary>
    protected abstract void Setup(Result result);

    /// <summary>The answer to come.</summary>
    public class Result : IWaitable
    {
        public TRec? result;

        public virtual bool keepWaiting => result is null;

        public bool IsDone => !keepWaiting;
    }
}

/// <summary>An awaited request without a parameter.</summary>
public abstract class SRBase<TRec> : SRParamBase<TRec, ValueTuple> where TRec : class
{
    public Result Start() => Start(default);

    protected abstract void Send();

    protected sealed override void Send(ValueTuple param) => Send();
}

/// <summary>Logs a purchase with the lobby server.</summary>
public sealed class SaveInappLog : SRParamBase<R_00_SUCC_SAVEINAPPLOG01, InappLogInfo>
{
    protected override void Send(InappLogInfo param) => new S_00_REQ_SAVEINAPPLOG01
    {
        nPLATFORM = param.platform,
        szORDERID = param.orderId,
        szPACKAGENAME = param.packageName,
        szPRODUCTID = param.productId,
        szAND_PRODUCTTOKEN = param.androidProductKey,
    }.send();

    protected override void Setup(Result result) => cSocketProcess._g_Instance._inappResult = answer => result.result = answer;
}

/// <summary>Asks which of some orders may be consumed.</summary>
public sealed class CheckIAB : SRParamBase<R_00_DATA_IABCONSUMEORDER01, List<string>>
{
    protected override void Send(List<string> param) => new S_00_REQ_IABCONSUMEORDER01 { lORDERIDLIST = param }.send();

    protected override void Setup(Result result) => cSocketProcess._g_Instance._checkIABResult = answer => result.result = answer;
}
