#!/usr/bin/env bash
# Works the built game's real window from outside, as a person and a sound card would. Needs a display and xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."

# The game as the play script builds it.
game=(dotnet artifacts/publish/Pellit.Desktop/release/Pellit.Desktop.dll)
playtest=(dotnet artifacts/bin/Pellit.Playtest/release/Pellit.Playtest.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT
passed=0 failed=0

check() {
  if "$1"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: ${1//_/ }"
    cat "$scratch/log"
  fi
}

# Passes when the command fails and says this.
refuses() {
  local words=$1
  shift
  ! timeout 60 "$@" >"$scratch/log" 2>&1 && grep -qF -e "$words" "$scratch/log"
}

await() { timeout 60 bash -c 'until "$@" >/dev/null 2>&1; do sleep 0.2; done' await "$@"; }

no_display_is_said_plainly() {
  refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --profile "$scratch/none"
}

an_unknown_option_is_named() { refuses --colour "${game[@]}" --colour; }

malformed_settings_are_named_and_left_alone() {
  mkdir "$scratch/malformed"
  echo '{ "server": ' >"$scratch/malformed/settings.json"
  refuses settings.json "${game[@]}" --profile "$scratch/malformed" && [ "$(cat "$scratch/malformed/settings.json")" = '{ "server": ' ]
}

the_game_opens_and_closes_without_an_error() {
  "${game[@]}" --profile "$scratch/fresh" >"$scratch/log" 2>&1 &
  local process=$!
  await xdotool search --name '^Pellit$' && sleep 4 && xdotool key Escape && sleep 1 &&
    kill -TERM $process && wait $process && ! grep -q '^Error' "$scratch/log"
}

an_entry_that_cannot_be_read_costs_only_itself() {
  mkdir "$scratch/damaged"
  local profile=$scratch/damaged/preferences.json
  echo '{ "Level": { "whole": 6 }, "AllMoney": 50000 }' >"$profile"
  "${game[@]}" --profile "$scratch/damaged" >"$scratch/log" 2>&1 &
  local process=$!
  await xdotool search --name '^Pellit$' && sleep 4 && kill -TERM $process && wait $process &&
    grep -qF '"AllMoney"' "$scratch/log" && grep -A1 '"Level"' "$profile" | grep -q '"whole": 6' && ! grep -q AllMoney "$profile" &&
    grep -q '"AllMoney": 50000' "$profile.damaged"
}

instant_taps_arrive_and_a_sound_on_the_left_is_recorded_on_the_left() {
  : >"$scratch/log"
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound" \
    timeout 90 "${playtest[@]}" play Devices --profile "$scratch/devices" >"$scratch/log" 2>&1 &
  local process=$!
  await grep Ready "$scratch/log" || return 1
  xdotool mousemove 640 360 click --repeat 10 --delay 0 1
  # A release and a press in one millisecond is how X11 reports a held key, so the taps come one to a call.
  for _ in {1..10}; do xdotool key --delay 0 a sleep 0.01; done
  xdotool sleep 1 key q
  wait $process && grep -qF "10 clicks, 10 taps" "$scratch/log" &&
    od -An -v -t f4 -w8 "$scratch/sound" | awk '{ left += $1 * $1; right += $2 * $2 } END { exit !(left > 4 * right && right > 0) }'
}

check no_display_is_said_plainly
check an_unknown_option_is_named
check malformed_settings_are_named_and_left_alone
check the_game_opens_and_closes_without_an_error
check an_entry_that_cannot_be_read_costs_only_itself
check instant_taps_arrive_and_a_sound_on_the_left_is_recorded_on_the_left

echo "$passed passed, $failed failed"
[ $failed = 0 ]
