#!/usr/bin/env bash
# Plays the chat scene in the real window against bench/fake_chat_server.py (127.0.0.1 only; no real service, no
# key), in English, Russian and Spanish: a new case, questions to two suspects, the question popup, a long answer scrolled,
# a second case; then a restart with no service set up, which shows the restored cases and says how to set one up.
# Usage: bench/chat-window.sh [OUTDIR [LANG...]]   (default /tmp/pellorium-chat, en ru es; needs xvfb-run and python3;
# about a minute a language)
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(realpath -m "${1:-/tmp/pellorium-chat}")"
langs=("${@:2}")
[[ ${#langs[@]} -gt 0 ]] || langs=(en ru es)
work="$(mktemp -d)"
server=""
trap '[[ -n "$server" ]] && kill "$server" 2>/dev/null; rm -rf "$work"' EXIT
mkdir -p "$out"

python3 bench/fake_chat_server.py "$work/port" &
server=$!
for _ in $(seq 50); do [[ -s "$work/port" ]] && break; sleep 0.1; done
port="$(cat "$work/port")"

dotnet build src/Pellorium -v q -nologo >/dev/null
game="$PWD/src/Pellorium/bin/Debug/net10.0/Pellorium"
play() { # data-dir lang script
  LANG="$2" LC_ALL="$2" xvfb-run -a -s "-screen 0 1280x720x24" "$game" --data-dir "$1" --scene ChatScene \
    --window 1280x720 --script "$3" 2>&1 | grep -E "ERROR|WARN|frames drawn" || true
}

for lang in "${langs[@]}"; do
  data="$work/data-$lang"
  mkdir -p "$data"
  locale=en_US.UTF-8
  question="Where were you when the lamp went out?"
  second="Who kept the salvage papers?"
  third="Why was the last page of the log torn out?"
  if [[ $lang == ru ]]; then question="Где вы были, когда погасла лампа?"; second="Кто хранил бумаги на груз?"
    third="Почему из журнала вырвали последнюю страницу?"; locale=ru_RU.UTF-8; fi
  if [[ $lang == es ]]; then question="¿Dónde estaba usted cuando se apagó la lámpara?"; second="¿Quién guardaba los documentos del salvamento?"
    third="¿Por qué arrancaron la última página de la bitácora?"; locale=es_ES.UTF-8; fi
  # The placeholder key only satisfies the game's "set up" check; the fake service ignores it.
  printf '{ "chat": { "apiKey": "sk-local-fake", "baseAddress": "http://127.0.0.1:%s/v1/", "timeoutSeconds": 20 } }\n' "$port" > "$data/settings.json"
  ask() { printf 'tap 1080 992\nwait 20\ntype %s\nwait 10\n' "$1"; }
  {
    printf 'wait 240\ntap 1510 300\nwait 240\nscreenshot %s\n' "$out/$lang-case.png"
    printf 'tap 390 564\nwait 20\n'
    ask "$question"; printf 'screenshot %s\nkey Enter\nwait 240\n' "$out/$lang-question.png"
    ask "$second"; printf 'key Enter\nwait 240\n'
    ask "$third"; printf 'key Enter\nwait 240\nscreenshot %s\n' "$out/$lang-reply.png"
    # Dragging the conversation down scrolls back to the first question.
    printf 'drag 1330 250 1330 900 30\nwait 90\nscreenshot %s\n' "$out/$lang-reply-scrolled.png"
    printf 'tap 390 686\nwait 20\n'
    ask "$question"; printf 'key Enter\nwait 240\nscreenshot %s\n' "$out/$lang-reply-2.png"
    printf 'key Escape\nwait 30\ntap 1510 300\nwait 240\nkey Escape\nwait 30\nscreenshot %s\n' "$out/$lang-stories.png"
  } > "$work/play-$lang.script"
  play "$data" "$locale" "$work/play-$lang.script"
  # The restart without a service: the cases come back, "New case" is off and the notice says how to set one up.
  printf '{ }\n' > "$data/settings.json"
  cat > "$work/restart-$lang.script" <<SCRIPT
wait 240
screenshot $out/$lang-not-set-up.png
tap 590 473
wait 30
screenshot $out/$lang-restored-case.png
SCRIPT
  play "$data" "$locale" "$work/restart-$lang.script"
done
echo "screenshots in $out: $(ls "$out" | wc -l)"
