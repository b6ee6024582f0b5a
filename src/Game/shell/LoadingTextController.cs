/*
 * Start writes the translated word once, then a coroutine with no end of its own adds the dots and
 * restores the word.
 */
using System.Collections;
using Game.Core;

namespace Game.Shell;

/// <summary>The loading word with zero to three dots, one step every 0.2 s, for any loading screen.</summary>
public class LoadingTextController : Behaviour
{
    public Text? loadingTxt;

    public VariableBase? loadingTranslation;

    private readonly WaitForSeconds _step = new(0.2f);

    protected override void Start()
    {
        if (loadingTxt is not null) loadingTxt.text = FinishSplash.TextOf(loadingTranslation);
        StartCoroutine(UpdateLoadingText());
    }

    public IEnumerator UpdateLoadingText()
    {
        int count = 0;
        while (true)
        {
            yield return _step;
            // With no label the loop keeps waiting and the count stands still.
            if (loadingTxt is null) continue;
            if (count == 3)
            {
                // The increment below turns this into 0, so the count matches the dots shown: 0,
                // 1, 2, 3, then 0 again.
                count = -1;
                loadingTxt.text = FinishSplash.TextOf(loadingTranslation);
            }
            else
            {
                loadingTxt.text += ".";
            }
            count++;
        }
    }
}
