using System.Collections;

namespace Qv;

/// <summary>A background load, run by the resource manager as a frame routine.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine; it calls <paramref name="finishCallback"/> once when it ends, however it ends.</summary>
    IEnumerator DoLoadAsync(Action finishCallback);
}
