using System.Collections;
using Engine;
using Protocol;

namespace Vorbelmoth;

/// <summary>One GET to a script of the maker's server, with a 16-second limit and a reply split on ":".</summary>
public sealed partial class Menus
{
    public const float kScriptSeconds = 16;

    public IEnumerator CallScript(string script, Action<string[]>? returnFunction, Action? failFunction)
    {
        var request = WebRequest.Get(Server.Address + "/System/" + script);
        float counter = 0;
        while (!request.IsDone && counter < kScriptSeconds)
        {
            counter += Time.DeltaTime;
            yield return null;
        }
        if (request.IsDone && string.IsNullOrEmpty(request.Error)) returnFunction?.Invoke(request.Text.Split(':'));
        else failFunction?.Invoke();
    }

    /// <summary>MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Hash(string str) => RequestChecks.Hash(str);
}
