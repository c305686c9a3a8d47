/*
 * Signs in on three successive game days, then opens the reward, settings, shop and profile
 * screens from the camp's menu. The local Stop handles a screen that is opened, shot and closed
 * again.
 */
namespace Halvorn.Dev;

/// <summary>The shops, the rewards and the player's profile.</summary>
internal sealed class ShopLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        for (var day = 0; day < 3; day++)
        {
            game.Click("Menu-SignIn");
            game.Click("SignIn");
            // Moving the calendar on allows the next sign-in, and the page is later shot with
            // three behind it.
            game.Calendar.Advance(TimeSpan.FromDays(1));
        }

        game.Run(3);
        Stop("Menu-SignIn", "sign-in");
        Stop("Menu-Gifts", "gifts");
        Stop("Menu-Vip", "vip");
        Stop("Menu-Redeem", "redeem");
        Stop("Menu-Settings", "settings");

        game.Click("Menu-Shop");
        tour.Shoot("shop-gold");
        Stop("钻石商店", "shop-diamonds");

        game.Click("Menu-Profile");
        tour.Shoot("profile");
        Stop("更换头像", "head-pictures");
        Stop("修改昵称", "nickname");

        // Presses Escape just once, so a screen underneath stays open: the profile is still there
        // for the nickname button.
        void Stop(string button, string picture)
        {
            game.Click(button);
            tour.Shoot(picture);
            game.Press(Key.Escape);
        }
    }
}
