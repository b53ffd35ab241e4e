/*
 * Builds two modal questions of one width, both in the prompt layer. The update prompt answers
 * itself through its own buttons and returns only its root, for the caller to show. The
 * confirmation wires no clicks: it hands its root, its two looks and its two buttons to a
 * ConfirmationScreen.
 */
namespace Thawline.Content;

/// <summary>The short questions that the shell asks.</summary>
internal static class Prompts
{
    private const float Width = 540f;

    public static Entity Update(GameManager tuning, Entity screens)
    {
        Panel panel = screens.Modal("Update prompt", "New version", Width, Palette.Go, UiOrder.Prompt);
        panel.CloseButton();
        panel.Body.Showcase(Glyphs.ArrowUp, 130f);
        panel.Body.Paragraph($"A newer {App.ProductName} is ready.\nYour progress comes with you.");
        Stack answers = panel.Body.Row(16f);
        answers.Button("Later", Palette.Stone).OnClick(() => panel.Root.SetActive(false));
        answers.Button("Update").OnClick(tuning.BtnUpdateApp);
        return panel.Root;
    }

    public static ConfirmationScreen Confirmation(Entity screens)
    {
        Panel panel = screens.Modal("Confirmation", "Upgrade", Width, Palette.Token, UiOrder.Prompt);
        // Both looks are built before the row of answers, because the body stacks its children in
        // order and the buttons belong beneath the question.
        Entity token = Look("Token look", Glyphs.Token, "Spend 1 token on this upgrade?");
        Entity video = Look("Video look", Glyphs.Video, "Watch a short video to get this upgrade for free?");
        Stack answers = panel.Body.Row(16f);
        return new ConfirmationScreen
        {
            screenUi = panel.Root,
            Zizire = token,
            video = video,
            noBtn = answers.Button("No", Palette.Warning),
            yesBtn = answers.Button("Yes"),
        };

        // Groups an icon and its question under one entity, so that a single switch shows or hides
        // the pair.
        Entity Look(string name, Sprite icon, string question)
        {
            Stack look = panel.Body.Column().Wide().Named(name);
            look.Showcase(icon, 130f);
            look.Paragraph(question, 28f);
            return look.Entity;
        }
    }
}
