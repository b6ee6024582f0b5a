/*
 * Lets a lost game go on by clearing bricks with four trigger areas. Paying or watching a video
 * ends in RewardedWithContinue, which closes the end panel and switches the areas on. The physics
 * step then reports the bricks inside them to OnTriggerEnter2D, which sets their health to 0 and
 * returns the turn to aiming; the next Update hides the areas again.
 */
using System.Collections;
using Game.Core;
using Game.Services;

namespace Game.Arcade.BrickBreaker;

/// <summary>
/// The continue offer after a loss in level mode: a rewarded video or 2 diamonds clears the bricks at the bottom of
/// the field and play goes on.
/// </summary>
public sealed class TilesmashContinue : Behaviour
{
    public BoxCollider2D? collider1, collider2, collider3, collider4;
    public TilesmashEndGameManager? endGameManager;
    public TilesmashBallMovement? ballMovement;
    public TilesmashDragAndDropContoller? dragAndDropContoller;
    public GameObject? adPanel;
    public GameObject? halfButton, extraButton, destroyButton, moveButton;
    /// <summary>
    /// Turns true when an area has cleared a brick, not when the offer is paid.
    /// </summary>
    public bool useContinue;
    public AdsManager? adsManager;
    public GameObject? noAdsAvailableText;
    public IntVariable? diamondCount;
    public int reviveDiamondCost = 2;
    public ActionManager? actionManager;

    // The areas hide once the physics step has told of every brick in them, so all of those are cleared.
    private bool _hidePending;

    protected override void Start()
    {
        endGameManager ??= FindObjectOfType<TilesmashEndGameManager>();
        ballMovement ??= FindObjectOfType<TilesmashBallMovement>();
        dragAndDropContoller ??= FindObjectOfType<TilesmashDragAndDropContoller>();
        // Areas left on would clear bricks during normal play.
        ShowAreas(false);
    }

    private void ShowAreas(bool on)
    {
        collider1?.gameObject.SetActive(on);
        collider2?.gameObject.SetActive(on);
        collider3?.gameObject.SetActive(on);
        collider4?.gameObject.SetActive(on);
    }

    protected override void Update()
    {
        // Waits for a trigger, not for a fixed time: hiding the areas inside the trigger call
        // could cut off the other bricks of the same step.
        if (!_hidePending) return;
        _hidePending = false;
        ShowAreas(false);
    }

    public void PayDiamondToContinue()
    {
        // Too few diamonds, or no balance at all, leaves everything as it was; with the cost at 2,
        // a balance of 1 buys nothing.
        if (diamondCount is null || diamondCount.Value < reviveDiamondCost) return;
        diamondCount.Value -= reviveDiamondCost;
        // Saved at once: a diamond spent on a continue is never handed back by a reload.
        actionManager?.SaveAction(SaveActions.BuyWithDiamond, nameof(PayDiamondToContinue));
        // The reward's content is not read, so an empty one gives the same continue as a video.
        RewardedWithContinue(default);
    }

    public void LoadRewardedAdToContinue()
    {
        if (adsManager is not null && adsManager.IsRewardedVideoReady)
        {
            adsManager.ShowRewardedAd(RewardedWithContinue, owner: this);
            return;
        }
        noAdsAvailableText?.SetActive(true);
        StartCoroutine(HideNotice());
    }

    private IEnumerator HideNotice()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }

    public void RewardedWithContinue(AdReward reward)
    {
        endGameManager?.endGamePanel?.SetActive(false);
        ShowAreas(true);
        // The booster buttons stay hidden until an area finds a brick, so no booster is bought in
        // between.
        halfButton?.SetActive(false);
        extraButton?.SetActive(false);
        destroyButton?.SetActive(false);
        moveButton?.SetActive(false);
        if (dragAndDropContoller is not null) dragAndDropContoller.adPanelSet = 0;
        if (endGameManager is not null)
        {
            // Resets the offer's countdown and its full ring, ready for another loss.
            endGameManager.timer = 10f;
            if (endGameManager.timerPanel is not null) endGameManager.timerPanel.fillAmount = 1f;
            endGameManager.isContinuePanelActive = false;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TilesmashKeys.IsBrick(other.tag)) return;
        // The collider may sit on a child of the brick, hence the second search among the parents.
        var brick = other.GetComponent<TilesmashBrickHealthManager>() ?? other.GetComponentInParent<TilesmashBrickHealthManager>();
        // Setting the health instead of hiding the brick lets its own Update break it, with the
        // puff, the sound and the removal from the field's list.
        if (brick is not null) brick.brickHealth = 0;
        _hidePending = true;
        if (ballMovement is not null) ballMovement.currentBallState = BallState.aim;
        halfButton?.SetActive(true);
        extraButton?.SetActive(true);
        destroyButton?.SetActive(true);
        moveButton?.SetActive(true);
        endGameManager?.pause?.SetActive(true);
        endGameManager?.continuePanel?.SetActive(false);
        useContinue = true;
    }
}
