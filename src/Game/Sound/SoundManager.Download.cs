/*
 * Runs as a routine that waits for the download task frame by frame, then stores the clip or logs
 * the error and leaves the entry without a new one.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

public sealed partial class SoundManager
{
    /// <summary>Downloads a stream entry's clip and gives it to the catalogue entry at <paramref name="index"/>; no retry.</summary>
    public static IEnumerable<Wait> DownloadStreamSound(Sound entry, int index)
    {
        var name = entry.name;
        Log.Info("SoundManager: Starting downloading " + name + ".");
        var download = AudioDownload.Fetch(State.Http, name, entry.URL);
        yield return Wait.Until(() => download.IsCompleted);

        if (!download.IsCompletedSuccessfully)
        {
            // A cancelled task carries no exception, hence the fallback text.
            var error = download.Exception?.InnerException?.Message ?? "the download was cancelled.";
            Log.Error("SoundManager: Error downloading " + name + ": " + error);
            yield break;
        }

        // Adding or removing entries replaces the array, so it is read after the wait; an index
        // past its end gives the clip to the passed entry.
        var catalogue = State.AllSounds;
        (index < catalogue.Length ? catalogue[index] : entry).clip = download.Result;
        Log.Info("SoundManager: Finished downloading " + name + " with success.");
    }
}
