using System.Globalization;

namespace Downspire;

internal static class TextExtensions
{
    extension(TextMesh text)
    {
        public void SetNumber(int number, string prefix = "", string suffix = "") =>
            text.Text = string.Create(CultureInfo.InvariantCulture, $"{prefix}{number}{suffix}");

        /// <summary>Starts from the authored text each time, so that the placeholder is always there to be found.</summary>
        public void Fill(string placeholder, string value) => text.Text = text.AuthoredText.Replace(placeholder, value);

        public void Fill(string placeholder, int value) => text.Fill(placeholder, value.ToString(CultureInfo.InvariantCulture));
    }
}
