using System.CommandLine;

namespace Quillmoor.Tools;

/// <summary>A subcommand of <c>./dev</c>; every implementation in this assembly is listed.</summary>
internal interface IDevCommand
{
    Command Create();
}
