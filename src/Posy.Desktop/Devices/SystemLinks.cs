namespace Posy.Desktop.Devices;

/// <summary>Opens web addresses, and nothing else, through the system.</summary>
/// <param name="open">Hands an address to the system and says whether that worked.</param>
public sealed class SystemLinks(ILog log, Func<string, bool>? open = null) : ILinks
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            log.Error($"{address.Quoted()} is not a web address.");
        else if (!(open?.Invoke(link.AbsoluteUri) ?? SDL.SDL3.SDL_OpenURL(link.AbsoluteUri)))
            log.Error($"{address.Quoted()} could not be opened.");
    }
}
