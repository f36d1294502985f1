using Cedar.Platform.Web;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.Tools;

/// <summary>Downloads one address as a routine.</summary>
public static class HttpDownload
{
    /// <summary>Passes the body to <paramref name="getData"/>, or null after a failure.</summary>
    public static IEnumerator<Wait> GetData(string uri, Action<byte[]?>? getData)
    {
        using var call = WebCall.Get(uri);
        while (!call.IsDone)
            yield return Wait.Frame;

        if (call.Error is null)
        {
            getData?.Invoke(call.Body);
            Event([EventType.HttpDownload, HttpDownloadEnum.Success]);
        }
        else
        {
            getData?.Invoke(null);
            Log.Error("HttpDownload Error: " + call.Error);
            Event([EventType.HttpDownload, HttpDownloadEnum.Failed, call.Error], 1);
        }
    }
}
