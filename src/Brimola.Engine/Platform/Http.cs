using System.Web;

namespace Brimola.Engine;

/// <summary>HTTP GET requests that run in the background and are polled from a routine.</summary>
public static class Http
{
    public static HttpCall Get(string address) => new(address);

    /// <summary>Form-encodes a text as UTF-8: a space becomes "+", reserved and non-ASCII bytes "%" and two hex digits.</summary>
    public static string Escape(string text) => HttpUtility.UrlEncode(text);
}
