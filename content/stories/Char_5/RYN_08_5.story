@music RYN
@scene Lab_Night
@cast Tavi
Tavi neutral voice: I've had it to bits twice, Ryn. It's perfect. It's the nicest theodolite I ever met.
  | 두 번이나 다 뜯어봤어, 린. 완벽해. 내가 만난 측량기 중에 제일 착해.
@cast
> Tavi goes to bed. Ryn lays out eight weeks of field books and goes down the columns with a ruler.
  | 타비는 자러 갔다. 린은 8주 치 야장을 늘어놓고 자를 대 가며 한 줄씩 훑는다.
@cast Ryn
Ryn neutral voice: Real errors scatter. Some high, some low. That's how you know they're honest.
  | 진짜 오차는 흩어져. 높았다 낮았다. 그래야 정직한 오차야.
Ryn surprised: These are all on Fridays. Each one is just big enough that I'd have to go back and do the square again.
  | 이건 전부 금요일이야. 하나같이 그 칸을 다시 재야 할 만큼만 틀렸어.
Me: So it isn't the instrument. | 기계 탓이 아니네.
Ryn sad: It's the observer. She's been doing it behind my back. | 관측자 탓이야. 나 몰래 이러고 있었어.
Me: What does the manual say? | 교본에는 뭐라고 나와?
Ryn neutral: Identify the disturbing influence and remove it. | 교란 요인을 찾아서 제거하라고.
> She looks at me. I pick up my coat. | 그녀가 나를 본다. 나는 외투를 집어 든다.
Ryn shy: Sit down. It also says you can study the influence until you're able to correct for it. That takes longer.
  | 앉아. 보정할 수 있을 때까지 요인을 연구해도 된다고도 나와. 그쪽이 더 오래 걸려.
Ryn neutral: I've still signed, {0}. I'll still finish. I just want to know how big it is.
  | 서명은 이미 했어, {0}. 지도도 끝낼 거야. 그냥 이게 얼마나 큰지 알고 싶을 뿐이야.
