/*
 * Checks that copies of a template keep the listener it already had, while texts and listeners
 * added to a copy stay with that copy. A layout group places the rows, so a frame has to run
 * before the click can land on one.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class CopiedWidgets
{
    [Fact]
    public void Rows_copied_from_a_template_have_their_own_texts_and_click_handlers()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        RectTransform list = Ui.Box(canvas.transform, "list", 100, 100, 300, 400);
        list.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 10;
        GameObject template = GameObject.CreateTemplate("row");
        RectTransform.Of(template).sizeDelta = new Vector2(300, 50);
        template.AddComponent<Image>();
        Button templateButton = template.AddComponent<Button>();
        templateButton.onClick.AddListener(() => log.Add("template"));
        Text templateLabel = RectTransform.Create("label", template.transform).gameObject.AddComponent<Text>();

        for (int i = 0; i < 3; i++)
        {
            GameObject row = EngineObject.Instantiate(template, list.transform);
            // The listener runs after the loop, when i is 3, so it needs a variable made anew in
            // each pass.
            int n = i;
            row.GetComponent<Button>().onClick.AddListener(() => log.Add("row" + n));
            row.GetComponentInChildren<Text>().text = "Player " + n;
        }
        host.RunFrames(1);

        // Rows are 50 high with 10 between, so the third has its middle at 100 + 25 + 2 * 60 =
        // 245.
        Ui.Click(host, 250, 125 + 60 * 2);
        Assert.Equal(new[] { "template", "row2" }, log);
        Assert.Equal(1, templateButton.onClick.listenerCount);
        Assert.Equal("", templateLabel.text);
        Assert.Equal(new[] { "Player 0", "Player 1", "Player 2" }, list.transform.Children.Select(c => c.gameObject.GetComponentInChildren<Text>().text));
    }
}
