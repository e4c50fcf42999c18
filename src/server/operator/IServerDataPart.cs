namespace Quillmoor.Server;

/// <summary>Adds to the reply of "onGetServerData"; every implementation in this assembly is asked.</summary>
internal interface IServerDataPart
{
    void Write(Call call);
}
