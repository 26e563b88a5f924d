using System.Web;

namespace Brimola.Engine;

/// <summary>HTTP GET requests that run in the background and are polled from a routine.</summary>
public static class Http
{
    public static HttpCall Get(string address) => new(address);

    /// <summary>
    /// Form-encodes a text as UTF-8, as the HTML standard does: a space becomes "+", and every byte but letters, digits and
    /// "*-._" "%" and two hex digits. <see cref="HttpUtility.UrlEncode(string)"/> alone would leave "!", "(" and ")" bare.
    /// </summary>
    public static string Escape(string text) =>
        HttpUtility.UrlEncode(text).Replace("!", "%21").Replace("(", "%28").Replace(")", "%29");
}
