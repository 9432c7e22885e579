/*
 * Binds the menu screen view base to TestScreen's ids.
 */
using MZ.MenuScreens;

namespace MZ.Tests.Fakes;

public sealed class TestScreenView : MenuScreenViewBase<TestScreen>;
