namespace SunnyPlatter.Game.Services.Notifications;

/// <summary>Asks the platform to show its prompt for a review of the game in its store.</summary>
public static class StoreReview
{
    /// <summary>Requests a review flow and, when it comes without error, shows it; an error shows nothing.</summary>
    public static void ShowStoreReview()
    {
        var review = Engine.Current.Services.Review;
        review.Request((ticket, error) =>
        {
            if (error is null && ticket is not null)
                review.Launch(ticket);
        });
    }
}
