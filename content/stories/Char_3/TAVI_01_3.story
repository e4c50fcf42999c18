@music TAVIRA
@scene Lab_Dusk
@cast Tavi
Tavi smile voice: Hold still, sprout. Monthly service. {0}, pass me the small one. No, the small small one.
  | 가만있어, 새싹아. 정기 점검이야. {0}, 작은 것 좀 줘. 아니, 작고 작은 거.
Me: You really built Pella from nothing? | 정말 펠라를 맨손으로 만든 거야?
Tavi laugh sparkle: From a teapot! Best thing I ever did. Walks, talks, judges people.
  | 찻주전자로! 내 최고 걸작이지. 걷고, 말하고, 사람을 평가하고.
@cast Tavi Pella
Pella idea voice: I learned to speak by listening to what people said to Tavi.
  | 저는 사람들이 타비에게 하는 말을 듣고 말을 배웠어요.
Me: What were your first words? | 첫마디가 뭐였는데?
Pella read: “While you're here, could you just.” | “온 김에 이것 좀.”
Tavi joy: Ha! Said it for a month! Thought it was my name!
  | 하하! 한 달 내내 그랬어! 그게 내 이름인 줄 알았대!
> She laughs for a little longer than the joke lasts. | 그녀는 농담이 끝난 뒤에도 조금 더 오래 웃었다.
Pella point: I know her name now. I say it whenever I can. Tavi. Tavi.
  | 지금은 이름을 알아요. 그래서 틈만 나면 불러요. 타비. 타비.
Tavi shy: All right, that's a loose wire. No, leave it. I'll get to it some time.
  | 알았어, 그건 배선 불량이야. 아냐, 놔둬. 나중에 언젠가 고치지 뭐.
