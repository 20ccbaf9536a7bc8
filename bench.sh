#!/usr/bin/env bash
# Usage: ./bench.sh [--out FILE] | --soak [SCALE]
#   Measures speed and memory, prints a table and writes artifacts/bench.json (or FILE). Takes some minutes.
#   --soak runs the soundness journeys at full length (or SCALE times it, such as 0.1), one after another, and
#   writes their figures to artifacts/soak.log. At full length that takes hours.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
cd "$(dirname "$0")"
case ${1:-} in
  "" | --out | --soak) ;;
  *) sed -n '2,5s/^# //p' "$0" >&2; exit 2 ;;
esac
logs=artifacts/bench-logs
mkdir -p "$logs"
dotnet build bench/Halvora.Bench --configuration Release -m:1 >"$logs/build" 2>&1 || { grep -E 'error' "$logs/build" | sort -u >&2; exit 1; }
journeys=artifacts/bin/Halvora.Journeys/release/Halvora.Journeys.dll

# The window draws on a display of its own, as the tests' does, through the processor. The display's number is taken
# from far up, clear of the displays that a desktop or other runs are given first.
for ((tries = 0; tries < 50; tries++)); do
  number=$((300 + RANDOM % 600))
  [[ -e /tmp/.X11-unix/X$number || -e /tmp/.X$number-lock ]] || break
done
Xvfb ":$number" -screen 0 1920x1080x24 -nolisten tcp -noreset 2>"$logs/xvfb" &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
until [[ -e /tmp/.X11-unix/X$number ]]; do
  kill -0 $xvfb 2>/dev/null || { cat "$logs/xvfb" >&2; exit 1; }
  sleep 0.1
done
DISPLAY=:$number
export DISPLAY
unset WAYLAND_DISPLAY

# Each journey runs directly, outside the test run's time limit, and stops at its first failure. A journey of several
# rows (one for each road or visit) runs each row in turn: CLASS.METHOD:ROWS.
soak() {
  export HALVORA_SOAK=${1:-1} HALVORA_SOAK_LOG=$PWD/artifacts/soak.log
  local failed=0 journey name rows row
  for journey in \
    FaultJourneys.Every_request_of_a_visit_may_fail_and_the_user_is_told_and_gets_out:0,1,2,3 \
    KillJourneys.A_kill_at_any_moment_keeps_the_last_autosaved_work:0 \
    KillJourneys.A_kill_in_the_client_menu_or_its_room_keeps_the_last_autosaved_work:0 \
    KillJourneys.A_kill_on_the_menus_pages_keeps_the_sign_in_and_every_account_made:0 \
    KillJourneys.A_kill_in_the_older_editor_keeps_every_design_it_saved:0 \
    MonkeyJourneys.A_monkey_breaks_nothing_and_the_exit_stays_in_reach:0,1,2,3 \
    BadBytesJourneys.A_damaged_bundle_opens_as_none_and_quickly:0 \
    BadBytesJourneys.A_damaged_design_document_is_refused_in_words_and_the_exit_works:0 \
    BadBytesJourneys.A_damaged_host_message_is_ignored_or_refused_and_the_exit_works:0; do
    name=${journey%%:*} rows=${journey#*:}
    for row in ${rows//,/ }; do
      echo "Soaking ${name#*.} ($row)…" >&2
      if ! dotnet "$journeys" "Halvora.Journeys.Soundness.${name%%.*}" "${name#*.}" "$row" >"$logs/${name%%.*}-$row.log" 2>&1; then
        failed=1
        echo "--- ${name#*.} ($row) failed:" >&2
        tail -40 "$logs/${name%%.*}-$row.log" >&2
      fi
    done
  done
  cat "$HALVORA_SOAK_LOG"
  return $failed
}

if [[ ${1:-} == --soak ]]; then
  soak "${2:-1}"
else
  dotnet artifacts/bin/Halvora.Bench/release/Halvora.Bench.dll "$@"
fi
