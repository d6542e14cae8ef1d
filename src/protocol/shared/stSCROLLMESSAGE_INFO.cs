namespace Pelanware.Protocol.Shared;

/// <summary>One queued entry of the older ticker panel. It never travels.</summary>
public sealed class stSCROLLMESSAGE_INFO
{
    public float _fPauseTime; // seconds that the message stays still
    public string _strMessage = "";
    public string _strPhoto = ""; // not empty: the jackpot layout
    public int _nDisconnect; // 1: reset a connection once the message has been shown
    public int _nForm; // 2: the jackpot layout
    public int _nDisconnectTarget; // 1 lobby, 2 room, otherwise both

    public string GetMessage() => _strMessage;
    public void SetMessage(string message) => _strMessage = message;

    public string GetPhoto() => _strPhoto;
    public void SetPhoto(string photo) => _strPhoto = photo;

    public float GetPauseTime() => _fPauseTime;
    public void SetPauseTime(float seconds) => _fPauseTime = seconds;

    public int GetIsDisconnect() => _nDisconnect;
    public void SetIsDisconnect(int disconnect) => _nDisconnect = disconnect;

    public int GetDisTarget() => _nDisconnectTarget;
    public void SetDisTarget(int target) => _nDisconnectTarget = target;

    public int GetForm() => _nForm;
    public void SetForm(int form) => _nForm = form;

    /// <summary>Resets what is shown; the two disconnect fields stay.</summary>
    public void Clear()
    {
        _fPauseTime = 0;
        _strMessage = "";
        _strPhoto = "";
        _nForm = -1;
    }
}
