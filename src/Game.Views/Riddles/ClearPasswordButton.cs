/*
 * Gives the keypad's clear button its own type over ButtonHolder.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Riddles;

internal sealed class ClearPasswordButton : ButtonHolder, IClearPasswordButton
{
}
