namespace Quillmoor.Server;

/// <summary>HTTP addresses beside the game's operations; every implementation in this assembly is served.</summary>
internal interface IEndpoints
{
    void Map(Routes routes);
}
