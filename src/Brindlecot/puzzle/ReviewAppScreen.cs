using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The review prompt: a star rating; a rating of at least the minimum opens the store page 0.2 s after submitting
/// and remembers that the player rated ("AppRated"). The window closes at once either way.
/// </summary>
public sealed class ReviewAppScreen : Component
{
    public const float StoreDelay = 0.2f;

    /// <summary>The five stars, lit up to the rating.</summary>
    public Image?[] stars { get; set; } = new Image?[5];
    public Rgba litColor { get; set; } = Rgba.Hex("#FFC93C");
    public Rgba unlitColor { get; set; } = new(225, 214, 205);
    public float minRatingToSubmitReview { get; private set; }
    public int rating { get; private set; } = 5;

    protected internal override void Start() => minRatingToSubmitReview = ProfileManager.Instance.GetAppSettings().minRatingToNavigateToStore;

    protected internal override void OnEnable() => SetRating(5);

    public void SetRating(int value)
    {
        rating = Math.Clamp(value, 1, stars.Length);
        for (int i = 0; i < stars.Length; i++)
            if (stars[i] is { } star) star.Color = i < rating ? litColor : unlitColor;
    }

    public void OnSubmitButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        if (rating >= minRatingToSubmitReview) UIController.Instance.Invoke(OpenStore, StoreDelay);
        gameObject.Deactivate();
    }

    public void OnCloseButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        gameObject.Deactivate();
    }

    private static void OpenStore()
    {
        var navigator = UIController.Instance;
        navigator.Services.Shell.OpenLink(ProfileManager.Instance.GetAppSettings().storeReviewURL);
        navigator.Services.Store.SetInt(UIController.AppRatedKey, 1);
    }
}
